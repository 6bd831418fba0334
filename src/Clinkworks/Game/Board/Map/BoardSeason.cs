namespace Clinkworks;

/// <summary>
/// The one place that dresses the land around the prison, so that the landscape behind the rooms, the roof, the yard and the drift
/// along the bottom always agree. The mountains lie under snow all year, so their stages wear snow too; in winter every stage of
/// the normal game shows the snowy mountains, and only winter brings the lights, the tree and the falling snow.
/// </summary>
public static class BoardSeason
{
    /// <summary>The landscape that lies under snow the year round.</summary>
    public const int SnowyLandscape = 3;

    private const int EventLandscapes = 100;

    /// <summary>The set of backdrop pictures behind the board in play.</summary>
    public static int Landscape => GameRoot.isEventMode
        ? EventLandscapes + GameRoot.EnteredEvent.theme
        : LandscapeOf(GameRoot.CurStageIdx, GameRoot.IsWinter);

    /// <summary>True when snow lies on the roof and the yard, and along the bottom of the map.</summary>
    public static bool IsSnowy => !GameRoot.isEventMode && Landscape == SnowyLandscape;

    /// <summary>What the roof and the yard wear: snow, with winter's lights on top; or the flowers and butterflies of the rest of the year.</summary>
    public static Skin Outdoors => IsSnowy ? new Skin(GameRoot.IsWinter ? ["Snow", "Winter"] : ["Snow"]) : new Skin("Summer");

    /// <summary>The landscape of a stage of the normal game.</summary>
    public static int LandscapeOf(int stage, bool winter) => winter ? SnowyLandscape : InGameBg.SetOfStage(stage);
}
