namespace Clinkworks;

/// <summary>A card exchange under way.</summary>
public sealed class ExchangeData : ExchangeColumns, IReadOnlyData
{
    public const int HotdogExchange = 1;
    public const int CardExchange = 2;

    public ReactiveProperty<int> RemainTimeProperty { get; } = new();

    public ExchangeData Create(EventExchangeData twin)
    {
        CopyFrom(twin);
        return this;
    }

    /// <summary>The offer that this exchange was started from.</summary>
    public CardExchangeData Row()
    {
        var offers = Tables.Get<CardExchange>();
        if (exchangeType != HotdogExchange)
            return offers.DataList.Find(offer => offer.idx == exchangeIdx || offer.reward_idx == exchangeIdx);

        // Every hot-dog offer has the same reward index, so a record that names that can only mean the one in force.
        return offers.Contains(exchangeIdx)
            ? offers.GetData(exchangeIdx)
            : offers.DataList
                .Where(offer => offer.reward_idx == exchangeIdx && offer.start_stage <= GameRoot.CurStageIdx)
                .OrderByDescending(offer => offer.start_stage)
                .FirstOrDefault();
    }

    /// <summary>0 or less once the reward can be collected.</summary>
    public int SecondsLeft() => Row().time - TimeSystem.SecondsSince(StartTime);
}
