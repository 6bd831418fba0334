namespace Kiv;

/// <summary>A room's numbers at one level. Look-ups hand out copies, so buffs may be applied in place.</summary>
public sealed class StageUpgradeAlreadyData
{
    public StageUpgradeAlreadyData()
    {
    }

    public StageUpgradeAlreadyData(StageUpgradeAlreadyData other)
    {
        level = other.level;
        nextLevel = other.level + 1;
        ObjectValue = other.ObjectValue;
        UpgradePrice = other.UpgradePrice;
        ProductionSpeed = other.ProductionSpeed;
    }

    public int level { get; set; }

    /// <summary>The level that paying <see cref="UpgradePrice"/> reaches.</summary>
    public int nextLevel { get; set; }

    /// <summary>What a prisoner gathers in the room; for the end room, one bus load.</summary>
    public BigInteger ObjectValue { get; set; }

    public BigInteger UpgradePrice { get; set; }

    /// <summary>Seconds that a slot works on one prisoner.</summary>
    public float ProductionSpeed { get; set; }
}
