namespace Clinkworks;

// These three run again in every event, so they are brief.
public static partial class Scenarios
{
    private static TutorialEntity[] GoToTheEvent() =>
    [
        Pause(),
        Tap(1, TutorialIdent.EventBtn, "str_tuto_9_invite"),
        .. PopupOpens(),
        Tap(2, TutorialIdent.EventEnterBtn, "str_tuto_9_enter"),
        // By then the swap has emptied the popup queue, so no offer of the normal game follows the player in.
        Pause(1.2f),
    ];

    private static TutorialEntity[] LookRoundTheEvent() =>
    [
        Pause(0.3f),
        Tap(1, TutorialIdent.EventQuestRoot, "str_tuto_10_ladder"),
        .. PopupOpens(),
        new TutorialEntityWaitAutoScroll(duration: 2.5f),
        Tap(2, TutorialIdent.EventRewardPopupCloseBtn, "str_tuto_10_prizes"),
        .. ScrollToTheWheel(),
        .. Explain(TutorialIdent.Roulette, "str_tuto_10_wheel"),
        BackToTheTop(),
    ];

    private static TutorialEntity[] HitTheJackpot() =>
    [
        new TutorialEntityClickWait(1)
        {
            id = TutorialIdent.JackpotBtn, id_2 = TutorialIdent.JackpotVipBtn, npcTextKey = "str_tuto_11_jackpot",
        },
        new TutorialEntityWaitClosePopup(),
    ];
}
