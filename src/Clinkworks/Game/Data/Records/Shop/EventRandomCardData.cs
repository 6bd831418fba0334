namespace Clinkworks;

/// <summary>How the random-card shop of the event game is stored.</summary>
public sealed class EventRandomCardData : RandomCardColumns, IReadOnlyData
{
    public EventRandomCardData Create(RandomCardData record)
    {
        CopyFrom(record);
        return this;
    }
}
