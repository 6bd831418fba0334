namespace Clinkworks;

/// <summary>How a running card exchange of the event game is stored.</summary>
public sealed class EventExchangeData : ExchangeColumns, IReadOnlyData
{
    public EventExchangeData Create(ExchangeData record)
    {
        CopyFrom(record);
        return this;
    }
}
