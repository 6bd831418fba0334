namespace Kiv;

/// <summary>The steps of the purchase tower, which repeat.</summary>
public sealed class PaymentReward() : Table<PaymentRewardData, int>(row => row.idx);

public record struct PaymentRewardData
{
    public int idx { get; set; }

    /// <summary>-1 for a step without a reward.</summary>
    public int reward_type { get; set; }

    public int reward_idx { get; set; }
    public int reward_value { get; set; }
}
