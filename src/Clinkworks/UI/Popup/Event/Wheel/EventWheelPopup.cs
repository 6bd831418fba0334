/*
 * Dresses the themed scenery, draws one random group's prizes on the wheel and turns it to a
 * chosen prize. A subclass names the Group, places the parts in its Build, and passes a reward
 * index to TurnTo. Slots and landing place are both taken from RowsOf(Group), so a prize's slot is
 * its row's position there. TurnTo raises isSpinning, and the subclass must lower it when the turn
 * has landed.
 */
namespace Clinkworks;

/// <summary>What the event's wheel and its jackpot wheel share: the themed scenery, and a wheel of one group's prizes.</summary>
public abstract class EventWheelPopup : UIBase
{
    /// <summary>
    /// Clear ends the subscriptions but leaves the collection usable, so a subclass can empty and
    /// refill it between showings.
    /// </summary>
    protected readonly CompositeDisposable disposables = [];
    protected ThemedPart backTrans = null!;
    protected internal RouletteWheelCompoent? wheelInfo;

    private ThemedPart frontTrans = null!;
    private ThemedPart wheelTrans = null!;

    /// <summary>True from the start of a turn until its result has been handed on.</summary>
    public bool isSpinning { get; protected set; }

    protected static GameRoot Game => GameRoot.Instance;

    protected static UserDataSystem Player => Game.UserData;

    protected static RouletteUpgradeData StationLevel => Tables.Get<RouletteUpgrade>().GetData(Player.EvtRouletteData.Level);

    /// <summary>The random group on this wheel.</summary>
    protected abstract int Group { get; }

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        // This must come before Dress, which hands over a part that is already loaded at once.
        // Until the wheel is there the field stays null, and no turn may start.
        wheelInfo = null;
        backTrans.Dress(GameRoot.EnteredEvent);
        frontTrans.Dress(GameRoot.EnteredEvent);
        // The slots are redrawn at each showing, even on a wheel that is kept, because the group
        // can change between showings.
        wheelTrans.Dress(GameRoot.EnteredEvent, part => DrawSlots(wheelInfo = part.GetAll<RouletteWheelCompoent>()[0]));
    }

    /// <summary>
    /// Event 7 with three levels reached is sent as "007" and "03", ahead of the caller's own
    /// details.
    /// </summary>
    protected static void Report(string eventName, params ReadOnlySpan<AnalyticsParameter> details) =>
        GameAnalytics.LogPlain(eventName, [("season", $"{Player.EventIdx.Value:D3}"), ("order", $"{EventLadder.Reached:D2}"), .. details]);

    protected override void OnDestroy() => disposables.Clear();

    /// <summary>The wheel on its stand, between the props of the theme.</summary>
    protected Node WheelAndProps() =>
        new(
            (wheelTrans = new ThemedPart(EventAssets.Wheel)).At(0, 30),
            (frontTrans = new ThemedPart(EventAssets.Front)).At(0, -310));

    protected RandomGroupData RowOf(int rewardIdx) => Tables.Get<RandomGroup>().GetData(Group, rewardIdx);

    protected int DrawByWeight() => Tables.Get<RandomGroup>().GetGachaItem(Group);

    /// <summary>
    /// Needs a loaded wheel and a reward from this Group; for any other, FindIndex gives -1. With
    /// rewards 11, 12 and 13 in that order, 12 turns the wheel to slot 1.
    /// </summary>
    protected Tween TurnTo(int rewardIdx)
    {
        isSpinning = true;
        wheelInfo!.rouletteWheelTween.Active = false;
        SoundPlayer.Instance.PlaySound("whoosh");
        return wheelInfo.SpinTo(Tables.Get<RandomGroup>().RowsOf(Group).FindIndex(row => row.reward_idx == rewardIdx));
    }

    private void DrawSlots(RouletteWheelCompoent wheel)
    {
        var rows = Tables.Get<RandomGroup>().RowsOf(Group);
        wheel.rouletteWheelTween.Active = false;
        // Has to come before the loop, which then replaces some of the pictures and counts it has
        // set.
        wheel.ShowPrizes(rows);
        foreach (var (row, icon, count) in rows.Zip(wheel.rewardsImg, wheel.rewardsCnt))
        {
            // The two tests overlap: a time warp gets only a new icon, event money only a new
            // count, and the event's coin both.
            if (row.reward_type == (int)Config.RewardType.TimeWarp || row.reward_idx == Config.EVENT_ROULETTE_COIN_IDX)
                icon.Sprite = RewardArt.Icon(row.reward_type, row.reward_idx);
            if (row.reward_idx is Config.EVENT_ROULETTE_COIN_IDX or Config.EVENT_MONEY_ITEM_IDX)
                count.Text = RewardArt.Times(row.reward_type, row.reward_idx, row.reward_value);
        }
    }
}
