/*
 * Shows what the player reached in the ended event and what the leftover hot dogs are worth, then
 * settles the account on the way out. OnShowBefore fills the screen from GameRoot.EnteredEvent.
 * Both buttons lead to OnChangeHotdog, which pays first, wipes the event data second and hides
 * last.
 */
using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>The farewell to an event that is over. Either button exchanges its leftover hot dogs and wipes it.</summary>
[UIPath("UI/Popup/PopupEventEnd")]
public sealed partial class PopupEventEnd : UIBase
{
    private Label titleText = null!;
    private Image portrait = null!;
    private Label summary = null!;
    private RewardShelf rewardScroll = null!;
    private ItemGoodsReward beforeHotdog = null!;
    private ItemGoodsReward afterHotdog = null!;
    internal Button btnGet = null!;

    // The back key would skip the wipe, and the next event would inherit everything.
    public PopupEventEnd() => DontCloseInteraction = true;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>
    /// Worked out afresh at each read from the current event hot dogs, so it has to be read before
    /// they are wiped. The rate is a percentage, rounded down: 7 hot dogs at a rate of 50 give 350
    /// / 100 = 3. The product is taken as a long and capped at the int range instead of wrapping.
    /// </summary>
    private static RewardItem Exchanged => new(RewardType.Currency, HOTDOG_ITEM_IDX,
        int.CreateSaturating((long)Player.GetEventHotdogCnt() * Tables.DefineValue("event_hotdog_exchange_rate") / 100));

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        var ended = GameRoot.EnteredEvent;
        titleText.Text = Texts.Format("str_popup_title_event_end", Texts.Get(ended.name));
        portrait.Sprite = Sprite.Get($"target/Event_StageStart_Target_{ended.theme:D2}_After");
        beforeHotdog.Set(new RewardItem(RewardType.Currency, EVENT_HOTDOG_ITEM_IDX, Player.GetEventHotdogCnt()), sparkles: true);
        afterHotdog.Set(Exchanged, sparkles: true);
        SetList();
    }

    protected override void OnCreate()
    {
        closeBtn!.Clicked += OnChangeHotdog;
        btnGet.Clicked += OnChangeHotdog;
    }

    private void SetList()
    {
        var reached = EventLadder.ReachedAbove(0).ConvertAll(EventLadder.FreeReward);
        rewardScroll.Show(reached, sparkles: true, marked: true);
        rewardScroll.Active = reached.Count > 0;
        summary.Text = Texts.Format("str_event_end_summary", reached.Count, EventLadder.Of(GameRoot.EnteredEvent).Count);
    }

    private void OnChangeHotdog()
    {
        // With nothing to exchange, the reward and its flight are skipped, but the wipe below
        // still runs.
        if (Exchanged is { count: > 0 } hotdogs)
        {
            Player.SetReward(hotdogs.type, hotdogs.idx, hotdogs.count, refreshHUD: false);
            RewardFlights.Fan([hotdogs], Node.WorldPosition, landed: Player.RefreshUICurrency);
        }

        Player.ClearEventData();
        Hide();
    }
}
