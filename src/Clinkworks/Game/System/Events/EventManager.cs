namespace Clinkworks;

/// <summary>The schedule of the limited-time events: which one is open, and how long it is until it starts or ends.</summary>
public sealed partial class EventManager
{
    private const int NoEvent = -1;

    private readonly SecondTicker ticker = new();
    private bool isInit;
    private DateTime startDate;
    private DateTime endDate;

    /// <summary>The event that is announced or running; -1 when there is none.</summary>
    public int current_opend_event_idx { get; private set; } = NoEvent;

    /// <summary>The row of the event that is open, or that was open last.</summary>
    public EventInfoData current_opend_event { get; private set; }

    /// <summary>Whole seconds until the open event starts or, from then on, until it ends.</summary>
    public ReactiveProperty<int> EventTimeProperty { get; } = new();

    public int OpendEvent => current_opend_event_idx;

    /// <summary>Whether the open event can be played now, rather than being only announced.</summary>
    public bool isStartEvent => current_opend_event_idx != NoEvent && HasStarted && TimeSystem.GetCurTime() < endDate;

    /// <summary>Whether the start of the open event has come.</summary>
    public bool HasStarted => startDate <= TimeSystem.GetCurTime();

    private static GameRoot Root => GameRoot.Instance;

    public void Init()
    {
        CheckOpenEvent();
        if (current_opend_event_idx < 0)
            EventTimeProperty.Value = -1;

        isInit = true;
    }

    /// <summary>Opens the first event whose notice has begun and whose end has not come.</summary>
    public void CheckOpenEvent()
    {
        var now = TimeSystem.GetCurTime();
        var noticed = now.AddHours(Tables.DefineValue("event_notice_time"));
        foreach (var row in Tables.Get<EventInfo>().DataList)
        {
            var (start, end) = (TimeSystem.GetConvertUSTimeFromString(row.start), TimeSystem.GetConvertUSTimeFromString(row.end));
            if (noticed < start || end <= now)
                continue;

            (current_opend_event_idx, current_opend_event, startDate, endDate) = (row.idx, row, start, end);
            CountDown();
            RedrawEventButton();
            return;
        }
    }

    public void Update()
    {
        if (isInit && ticker.Tick())
            Tick();
    }

    private static void RedrawEventButton() => Root.UISystem.GetUI<HUDBottom>()?.SetButtons();

    private void Tick()
    {
        if (current_opend_event_idx < 0)
        {
            CheckOpenEvent();
            return;
        }

        CountDown();

        // A purchase, an advert or a switch of games is seen through first.
        if (TimeSystem.GetCurTime() > endDate && !Root.IsCovered)
            EndEvent();
    }

    private void CountDown() => EventTimeProperty.Value = TimeSystem.SecondsUntil(HasStarted ? endDate : startDate);
}
