/*
 * Builds the step lists for four card scenarios, which the Scripts table looks up by key. Calling
 * a method only creates step objects in running order; they act when they are started. Waits and
 * pauses stand between a tap and the steps that use what it brings up, so their order matters.
 */
using static Clinkworks.TutorialEntityClickWait;

namespace Clinkworks;

// Stages 2 to 4: jailers, and where more of them come from.
public static partial class Scenarios
{
    /// <summary>
    /// Tap numbers count the player's taps from 1 within the script, and the other steps take none.
    /// ScrollTo(Gate) comes before the first tap so that the jailer button is in view.
    /// </summary>
    private static TutorialEntity[] SeatTheFirstJailer() =>
    [
        // The box hands over its card only once it has gone.
        Pause(1),
        Say("str_tuto_5_staff"),
        .. ScrollTo(Gate),
        Tap(1, CustomBtnType.Jailer, "str_tuto_5_seat", Gate),
        .. PopupOpens(),
        Tap(2, CustomBtnType.UIEquipCard, "str_tuto_5_pick"),
        Tap(3, CustomBtnType.UIEquipBtn),
        Pause(0.4f),
        .. Explain(TutorialIdent.CardEquipRoomStat, "str_tuto_5_bonus"),
        Tap(4, CustomBtnType.UIEquipedCard, "str_tuto_5_closer"),
        Tap(5, CustomBtnType.UIEquipedCardInfo),
        Pause(),
        .. Explain(TutorialIdent.CardInfoUpgradeBtn, "str_tuto_5_level"),
        Tap(6, TutorialIdent.CardInfoCloseBtn),
        Pause(0.3f),
        Tap(7, TutorialIdent.CardEquipConfirm, "str_tuto_5_apply"),
    ];

    // The key is the reward for clearing the stage before, so nothing can have spent it.
    private static TutorialEntity[] OpenAChest() =>
    [
        Pause(),
        Tap(1, TutorialIdent.ShopBtn, "str_tuto_6_shop"),
        .. PopupOpens(),
        Tap(2, TutorialIdent.ShopTabChest, "str_tuto_6_chests"),
        Pause(0.3f),
        Tap(3, TutorialIdent.ShopGoldChest, "str_tuto_6_key"),
        Pause(),
        Tap(4, TutorialIdent.ChestPopupReceive),
        Pause(),
        .. PlayerClosesPopup(),
        Say("str_tuto_6_free"),
        Tap(5, TutorialIdent.ShopCloseBtn),
        Pause(0.3f),
    ];

    /// <summary>
    /// No step here opens anything, so the card controls must be on show already when the script
    /// starts.
    /// </summary>
    private static TutorialEntity[] MeetTheSpecialists() =>
    [
        Pause(0.4f),
        .. Explain(TutorialIdent.CardEquipCard, "str_tuto_7_home"),
        .. Explain(TutorialIdent.CardEquipScroll, "str_tuto_7_sets"),
        .. Explain(TutorialIdent.CardEquipAuto, "str_tuto_7_auto"),
    ];

    /// <summary>
    /// The exchange opens over the card popup, so it is closed first. After tap 2 there is a plain
    /// Pause, since PopupOpens waits only for a popup count above zero, which the card popup
    /// already meets.
    /// </summary>
    private static TutorialEntity[] VisitTheExchange() =>
    [
        .. ScrollTo(Gate),
        Tap(1, CustomBtnType.Jailer, "str_tuto_8_spares", Gate),
        .. PopupOpens(),
        Tap(2, TutorialIdent.CardExchangeIngameBtn, "str_tuto_8_swap"),
        Pause(),
        .. Explain(TutorialIdent.CardExchangeCardArea, "str_tuto_8_points"),
        .. Explain(TutorialIdent.CardExchangeGaugeArea, "str_tuto_8_gauge"),
        Tap(3, TutorialIdent.CardExchangeCardTabBtn, "str_tuto_8_cards"),
        Pause(1),
        Tap(4, TutorialIdent.CardExchangeCloseBtn, "str_tuto_8_later"),
        Pause(0.3f),
        Tap(5, TutorialIdent.CardEquipCloseBtn),
        Pause(0.3f),
    ];
}
