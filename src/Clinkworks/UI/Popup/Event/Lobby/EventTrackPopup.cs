/*
 * Runs the ladder screen for its subclasses. They place Track and PassOffer in their Build, which
 * fills the scroll view and the pass button used here. On each showing, OnShowBefore takes the
 * open event, lets DressForEvent style the screen, subscribes to the countdown, then draws the
 * cells and the pass state. Scrolling is enabled only between OnShowAfter and Hide, and the
 * countdown subscription ends with Hide or OnDestroy.
 */
namespace Clinkworks;

/// <summary>What the lobby and the progress screen share: the open event's name, countdown, ladder and pass offer.</summary>
public abstract class EventTrackPopup : UIBase
{
    private const int LevelsInView = 2;

    protected internal readonly List<ItemPassReward> rewardObjList = [];
    protected Label EventTitle = null!;
    /// <summary>
    /// May be null while a subclass has no label to offer; ticks are then skipped.
    /// </summary>
    protected Label? EventTime;
    protected internal Button PassBtn = null!;

    private readonly CompositeDisposable eventDisposables = [];
    private ScrollView rewardScroll = null!;

    protected static EventManager Schedule => GameRoot.Instance.EventManager;

    protected static bool HasJoined => GameRoot.Instance.UserData.EventIdx.Value > 0;

    protected EventInfoData TargetEvent { get; private set; }

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        rewardScroll.Enabled = false;
        // Dropping the last subscription first keeps a repeated showing from drawing each tick
        // twice.
        eventDisposables.Clear();
        if (Schedule.OpendEvent <= 0)
            return;

        // Has to be set before DressForEvent, which reads it.
        TargetEvent = Schedule.current_opend_event;
        EventTitle.Text = Texts.Get(TargetEvent.name);
        DressForEvent();
        Schedule.EventTimeProperty.Subscribe(DrawEventTime).AddTo(eventDisposables);
        DrawEventReward();
        RefreshEventPass(unlockAni: false);
    }

    public override void OnShowAfter() => rewardScroll.Enabled = true;

    public override void Hide()
    {
        rewardScroll.Enabled = false;
        eventDisposables.Clear();
        base.Hide();
    }

    protected override void OnDestroy() => eventDisposables.Clear();

    /// <summary>Brings the screen's own parts in line with <see cref="TargetEvent"/>.</summary>
    protected abstract void DressForEvent();

    protected virtual void DrawEventTime(int remainTime) =>
        EventTime?.ShowFull(Math.Max(remainTime, 0), Schedule.HasStarted ? "str_after_event_start" : "str_before_event_start");

    /// <summary>The ladder under the headings of its two columns.</summary>
    protected Node Track(float height) =>
        Kit.Column(
            Kit.Group(EventKit.PageWidth, 38,
                EventKit.FreeTag().At(-ItemPassReward.ColumnOffset, 0),
                EventKit.PassTag().At(ItemPassReward.ColumnOffset, 0)),
            Kit.Group(EventKit.PageWidth, height,
                Kit.Paper().Stretched(),
                rewardScroll = new ScrollView(Kit.Column().Spaced(0).Padded(0, 4)).Stretched(3).FadingAtEdges())).Spaced(6);

    protected Node PassOffer() => EventKit.PassButton(out PassBtn).OnClick(OnClickPass);

    private void OnClickPass() =>
        GameRoot.Instance.UISystem.OpenUI<PopupEventPremiumPassInfo>(OnClose: () => RefreshEventPass(unlockAni: true));

    private void DrawEventReward()
    {
        var levels = EventLadder.Of(TargetEvent).Count;
        // Cells are added but never removed: after a ladder of 12, one of 10 reuses the first ten
        // and hides the other two.
        while (rewardObjList.Count < levels)
            rewardObjList.Add(Create<ItemPassReward>(rewardScroll.Content));

        foreach (var (index, cell) in rewardObjList.Index())
        {
            cell.Active = index < levels;
            if (cell.Active)
                cell.Set(index + 1, HasJoined);
        }

        // Reached counts levels and the list starts at 0, so 5 reached of 10 gives index 5, the
        // cell of level 6. With all 10 reached, it is held at 9, the last cell. Indexes up to 2
        // leave the list at its top.
        var inProgress = Math.Min(EventLadder.Reached, levels - 1);
        rewardScroll.JumpTo(HasJoined && inProgress > LevelsInView ? rewardScroll.OffsetOf(rewardObjList[inProgress]) : 0);
    }

    private void RefreshEventPass(bool unlockAni)
    {
        PassBtn.Active = !EventLadder.HasPass;
        if (!EventLadder.HasPass)
            return;

        // Refresh leaves an open lock in place, so Unlock can still animate it away after a
        // purchase.
        foreach (var cell in rewardObjList.Where(cell => cell.Active))
        {
            cell.Refresh(HasJoined);
            if (unlockAni)
                cell.Unlock();
        }
    }
}
