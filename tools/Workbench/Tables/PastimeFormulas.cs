namespace Clinkworks.Workbench;

/// <summary>The collection book and the scratch game.</summary>
public static class PastimeFormulas
{
    private const int Statue = Config.STAGES_PER_WORLD + 1;
    private const int WheelCoins = 1, MiniCoins = 2;
    private const int Hour = 3600;

    public static IEnumerable<Kiv.CollectionData> Furniture() =>
        from world in Enumerable.Range(1, Campaign.Stages[^1].World)
        from piece in Enumerable.Range(1, Statue)
        select new Kiv.CollectionData
        {
            @group = world,
            idx = piece,
            name = $"str_furniture_{world}_{piece:D2}",
            coin_type = piece % 2 == 1 ? WheelCoins : MiniCoins,
            count = piece == Statue ? 30 : IsFirst(world, piece) ? 2 : 3 + world + piece / 3,

            // The tutorial winds the very first piece forward while the player watches.
            cooltime = IsFirst(world, piece) ? 600 : piece == Statue ? 24 * Hour : (2 + piece / 2 + 2 * world) * Hour,
        };

    public static IEnumerable<MinigameData> ScratchBoxes() => Enumerable.Range(1, 15).Select(level => new MinigameData
    {
        level = level,
        hp = (int)Formulas.Tidy(50 * Math.Pow(1.22, level - 1)),
        reward_count = 3 + 2 * level,
    });

    /// <summary>What the scratch game would have paid by this stage. A new player is on stage 1, and has missed nothing.</summary>
    public static MiniGameGiveData ScratchGift(StagePlan plan) => new()
    {
        stage = plan.Stage,
        card = (plan.Stage + 1) / 3,
        miniCoin = 40 * Math.Max(0, plan.Stage - 2),
    };

    private static bool IsFirst(int world, int piece) => world == 1 && piece == 1;
}
