namespace Clinkworks;

/// <summary>Where a stage lies: worlds count from 1, and so do the ten spots of each.</summary>
public static class Worlds
{
    public static int Of(int stage) => (stage - 1) / Config.STAGES_PER_WORLD + 1;

    public static int SpotOf(int stage) => (stage - 1) % Config.STAGES_PER_WORLD + 1;

    public static int StageAt(int world, int spot) => (world - 1) * Config.STAGES_PER_WORLD + spot;

    /// <summary>Whether reaching the stage means that a whole world has been cleared.</summary>
    public static bool OpensNewWorld(int stage) => Of(stage) > 1 && SpotOf(stage) == 1;

    /// <summary>What the world before the stage's own pays for being cleared.</summary>
    public static Config.RewardItem RewardForReaching(int stage)
    {
        var completed = Tables.Get<WorldInfo>().GetData(Of(stage) - 1);
        return new Config.RewardItem(completed.reward_type, completed.reward_idx, completed.reward_value);
    }
}
