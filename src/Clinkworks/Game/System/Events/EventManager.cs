namespace Clinkworks;

public sealed partial class EventManager
{
    public int current_opend_event_idx { get; set; } = -1; // TODO

    public void Init() => current_opend_event_idx = Tables.Get<EventInfo>().DataList.Find(IsRunning) is { idx: > 0 } row ? row.idx : -1; // TODO

    public ReactiveProperty<int> EventTimeProperty { get; } = new(); // TODO

    public bool isStartEvent => IsRunning(Tables.Get<EventInfo>().GetData(current_opend_event_idx)); // TODO

    public void Update() { } // TODO

    private static bool IsRunning(EventInfoData row) => row.idx > 0 // TODO
        && TimeSystem.GetConvertUSTimeFromString(row.start) <= TimeSystem.GetCurTime()
        && TimeSystem.GetCurTime() < TimeSystem.GetConvertUSTimeFromString(row.end);
}
