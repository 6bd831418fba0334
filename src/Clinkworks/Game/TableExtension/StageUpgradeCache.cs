namespace Kiv;

/// <summary>The unbuffed rows of every room of the stage in play, level 1 first.</summary>
internal sealed class StageUpgradeCache
{
    public int MaxLevel { get; set; }

    public Dictionary<int, List<StageUpgradeAlreadyData>> cachedRoomUpgradeDatas { get; } = [];

    public List<StageUpgradeAlreadyData> cachedPrisionUpgradeDatas { get; } = [];

    public List<StageUpgradeAlreadyData> cachedTakeOverUpgradeDatas { get; } = [];

    public List<int> GradeLevels { get; } = [];

    public List<int> TbStageLevelList { get; } = [];
}
