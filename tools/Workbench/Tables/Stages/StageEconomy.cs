namespace Clinkworks.Workbench;

/// <summary>
/// The prices along a stage. Progress is measured as a pace: the level that the first room has when the player has spent
/// evenly, so that the next level costs about the same in every room.
/// </summary>
public sealed class StageEconomy
{
    /// <summary>The level up to which a new room is cheap, so that opening it brings a flurry of purchases.</summary>
    private const int HeadStart = 12;

    private readonly double firstPrice;
    private readonly double growth;
    private readonly double levelsPerLayer;

    public StageEconomy(StagePlan plan, Tables written)
    {
        Plan = plan;
        var rooms = written.GetTable<RoomInfo>();
        var grades = written.GetTable<StageUpgrade>().DataList;
        var lastGrade = grades.Last(grade => grade.start_stage <= plan.Stage);
        firstPrice = rooms.GetData(plan.Rooms[1]).upgrade_cost * plan.PriceFactor;
        growth = lastGrade.type_2_cost_increase / 100.0;
        levelsPerLayer = Math.Log(StageFormulas.PricePerLayer(plan.IsEvent), growth);
        MaxLevel = lastGrade.level;
        FirstPrisonerValue = rooms.GetData(plan.Rooms[0]).value * plan.IncomeFactor;
    }

    public StagePlan Plan { get; }

    public int MaxLevel { get; }

    public int FirstPrisonerValue { get; }

    /// <summary>The pace at which the deepest room reaches the stage's goal.</summary>
    public double FinalPace => Plan.Goal + Lag(Plan.Depth);

    /// <summary>The pace at which the room on a layer is meant to be opened.</summary>
    public double OpeningPace(int layer) => layer <= 1 ? 1 : Math.Min(HeadStart, 3 * layer) + Lag(layer);

    public int LevelAt(int layer, double pace) => Math.Clamp((int)Math.Round(pace - Lag(layer)), 1, MaxLevel);

    /// <summary>What one more level costs in any room at this pace.</summary>
    public double PriceAt(double pace) => firstPrice * Math.Pow(growth, pace - 1);

    /// <summary>The first room costs what one prisoner brings in, so that no stage starts with a wait.</summary>
    public double OpeningPrice(int layer) => layer == 1 ? FirstPrisonerValue : 4 * PriceAt(OpeningPace(layer));

    // The entrance and the end room are priced like the first room.
    private double Lag(int layer) => layer >= 1 && layer <= Plan.Depth ? (layer - 1) * levelsPerLayer : 0;
}
