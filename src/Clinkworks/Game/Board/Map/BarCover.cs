namespace Clinkworks;

/// <summary>
/// What the HUD's bars hide of the map: everything above the foot of the quest panel (or of the top bar, while the quests are
/// away), and everything below the bottom bar and the raised corners that stand on it. A zoomed map counts the screen's sides
/// instead.
/// </summary>
public sealed class BarCover(float ceiling, Func<float, float>? floorAt, bool cutsAtSides = false)
{
    /// <summary>Hides nothing.</summary>
    public static BarCover None { get; } = new(float.MaxValue, null);

    /// <summary>
    /// Hides only what the screen's sides cut: a zoomed map shows what a lesson points at, whatever the bars cover, but the panels
    /// of the rooms beside it stand half off the screen.
    /// </summary>
    public static BarCover ScreenSides { get; } = new(float.MaxValue, null, cutsAtSides: true);

    /// <summary>The bars as the HUD stands now.</summary>
    public static BarCover OfTheHud()
    {
        var ui = GameRoot.Instance.UISystem;
        var ceiling = ui.GetUI<HUDQuest>() is { Node.ActiveInScene: true } quests ? quests.Node.WorldRect.Bottom
            : ui.GetUI<HUD>() is { Node.ActiveInScene: true } hud ? hud.Node.WorldRect.Bottom : float.MaxValue;
        return new BarCover(ceiling, ui.GetUI<HUDBottom>() is { Node.ActiveInScene: true } bottom ? bottom.CoverTop : null);
    }

    /// <summary>Whether any of a rectangle of the world lies under a bar.</summary>
    public bool Hides(Rect rect) =>
        rect.Top > ceiling || rect.Bottom < FloorUnder(rect) || cutsAtSides && (rect.Left < Screen.Bounds.Left || rect.Right > Screen.Bounds.Right);

    /// <summary>How far a rectangle of the world reaches down under the bottom bar or a corner raised on it; 0 when it is clear.</summary>
    public float Underlap(Rect rect) => Math.Max(FloorUnder(rect) - rect.Bottom, 0);

    // A raised corner may stand under one end of something and not under its middle.
    private float FloorUnder(Rect rect) =>
        floorAt == null ? float.MinValue : Math.Max(floorAt(rect.Left), Math.Max(floorAt(rect.Centre.X), floorAt(rect.Right)));
}
