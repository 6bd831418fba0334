namespace Clinkworks;

/// <summary>The faint pattern that drifts behind a celebration.</summary>
public sealed class Wallpaper : Node
{
    // Twice the screen each way, so that it covers the screen all along its slow slide.
    private const int Columns = 6;
    private const int Rows = 10;
    private const float SlideSeconds = 80;

    private readonly Node tiles;

    public Wallpaper() => tiles = this.Stretched().Clipped().Add(
        Kit.Grid(Columns, Enumerable.Range(0, Columns * Rows).Select(_ => new Image("pictures/Reward_Tile"))).Spaced(0));

    /// <summary>Starts the drift afresh; it stops when the wallpaper is hidden.</summary>
    public void Slide()
    {
        var halfWay = new Vector2(Screen.Width / 2, -Screen.Height / 2);
        Tween.KillAll(tiles);
        tiles.Position = -halfWay;
        tiles.TweenPosition(halfWay, SlideSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    protected override void OnDeactivate() => Tween.KillAll(tiles);
}
