namespace Clinkworks;

/// <summary>A faint pattern that fills the screen and slides down to the right for ever.</summary>
public sealed class DriftingTiles : Node
{
    private const float LapSeconds = 80;

    // A lap is half a screen each way, which is a whole number of tiles, so that it starts over unseen.
    private static readonly Vector2 Tile = new(180, 160);
    private static readonly Vector2 Lap = new(Screen.Width / 2, -Screen.Height / 2);

    private readonly Sprite? pattern = Sprite.Get("card/Wallpaper");
    private float progress;

    public DriftingTiles() => this.Stretched().Faded(0.09f).Clipped();

    public Color Tint { get; init; } = Color.White;

    protected override void Update() => progress = (progress + Time.Delta / LapSeconds) % 1;

    protected override void Draw(Painter painter)
    {
        if (pattern == null)
            return;

        var (area, drift) = (Rect, Lap * progress);
        for (var x = area.Left + drift.X % Tile.X - Tile.X; x < area.Right; x += Tile.X)
        {
            for (var y = area.Bottom + drift.Y % Tile.Y; y < area.Top; y += Tile.Y)
                painter.Draw(pattern, new Rect(new Vector2(x, y), Tile), Tint);
        }
    }
}
