namespace Clinkworks;

/// <summary>How an item of the event game is stored.</summary>
public sealed class EventItemData : ItemColumns, IReadOnlyData
{
    public EventItemData Create(ItemData record)
    {
        CopyFrom(record);
        return this;
    }
}
