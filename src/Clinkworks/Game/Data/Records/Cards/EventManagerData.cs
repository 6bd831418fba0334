namespace Clinkworks;

/// <summary>How an owned card of the event game is stored.</summary>
public sealed class EventManagerData : ManagerColumns, IReadOnlyData
{
    public EventManagerData Create(ManagerData record)
    {
        CopyFrom(record);
        return this;
    }
}
