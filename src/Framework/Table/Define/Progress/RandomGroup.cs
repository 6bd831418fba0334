namespace Kiv;

/// <summary>Weighted rewards for boxes, wheels and exchanges.</summary>
public sealed class RandomGroup() : Table<RandomGroupData, (int, int)>(row => (row.group, row.reward_idx));

public record struct RandomGroupData
{
    public int group { get; set; }
    public int reward_type { get; set; }
    public int reward_idx { get; set; }
    public BigInteger reward_value { get; set; }

    /// <summary>The row's weight within its group.</summary>
    public int ratio { get; set; }
}
