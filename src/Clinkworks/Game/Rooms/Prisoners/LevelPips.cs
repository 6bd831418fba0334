namespace Clinkworks;

/// <summary>A row of dots under a prisoner, one for each processing room, lit for those that it has been through.</summary>
public sealed class LevelPips : Node
{
    private const float Pitch = 10;
    private const float Dot = 7;

    private int total;
    private Color unlitColor;

    public int Lit { get; private set; }

    public Color LitColor { get; private set; }

    public void Show(int lit, int outOf, Color color, Color unlit) => (Lit, total, LitColor, unlitColor) = (lit, outOf, color, unlit);

    protected override void Draw(Painter painter)
    {
        painter.Fill(Rect.Around(Vector2.Zero, new Vector2(total * Pitch + 2, Dot + 5)), Box.Round, Palette.Ink);
        for (var i = 0; i < total; i++)
        {
            var centre = new Vector2((i - (total - 1) / 2f) * Pitch, 0);
            painter.Fill(Rect.Around(centre, new Vector2(Dot)), Box.Round, i < Lit ? LitColor : unlitColor);
        }
    }
}
