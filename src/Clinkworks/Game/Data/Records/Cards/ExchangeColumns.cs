/*
 * Holds the exchange columns shared by the normal and event records, so that either kind can be
 * filled from the other through one copy method.
 */
namespace Clinkworks;

/// <summary>The columns that a running card exchange has in both games.</summary>
public abstract class ExchangeColumns
{
    public int exchangeType { get; set; }
    public int exchangeIdx { get; set; }
    public int exchangeCount { get; set; }
    public int exchangeReward { get; set; }
    public int exchangeRewardType { get; set; }
    public DateTime StartTime { get; set; }

    /// <summary>
    /// A column added above must be copied here too, or it is lost when a record changes kind.
    /// </summary>
    protected void CopyFrom(ExchangeColumns other)
    {
        exchangeType = other.exchangeType;
        exchangeIdx = other.exchangeIdx;
        exchangeCount = other.exchangeCount;
        exchangeReward = other.exchangeReward;
        exchangeRewardType = other.exchangeRewardType;
        StartTime = other.StartTime;
    }
}
