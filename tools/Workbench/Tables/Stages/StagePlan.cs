namespace Clinkworks.Workbench;

/// <summary>What a designer decides about a stage; its prices, quests and rewards follow from this.</summary>
/// <param name="Goal">The level to which the quests take the deepest room.</param>
/// <param name="Price">Prices relative to income. The stage's length is roughly proportional to it.</param>
/// <param name="Rooms">From the entrance to the end room.</param>
public sealed record StagePlan(int Stage, int Goal, double Price, params int[] Rooms)
{
    public bool IsEvent => Stage >= Campaign.FirstEventStage;

    /// <summary>The number of processing rooms, which is also the layer of the deepest.</summary>
    public int Depth => Rooms.Length - 2;

    public int World => (Stage - 1) / Config.STAGES_PER_WORLD + 1;

    /// <summary>The factor on all income. It is whole, because the level-up popup shows it as one.</summary>
    public int IncomeFactor => IsEvent ? 1 : (int)Formulas.Tidy(Math.Max(Stage, Math.Pow(1.35, Stage - 1)));

    /// <summary>The factor on all prices.</summary>
    public double PriceFactor => IncomeFactor * Price;

    /// <summary>The card level that automates the deeper half of the rooms; the others ask one less.</summary>
    public int CardLevel => 1 + (Stage - 1) / 5;
}
