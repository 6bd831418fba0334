namespace Clinkworks;

public sealed partial class BuffManager
{
    public void Init() { } // TODO

    public void RefreshManager(int roomIdx) { } // TODO

    public void RefreshAllBuffs() { } // TODO

    public void CalculateBuffData(int roomIdx) { } // TODO

    public void RefreshBoostRemainTime() { } // TODO

    public StageUpgradeAlreadyData GetBuffValue(int roomIdx, StageUpgradeAlreadyData data) => data; // TODO

    public StageUpgradeAlreadyData GetRouletteBuffData(int roomIdx, StageUpgradeAlreadyData data) => data; // TODO

    public Config.buffInfo GetAbilityBuffValue(int abilityType) => new(default, abilityType == 101 ? 100 : 0); // TODO
}
