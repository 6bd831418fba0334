namespace Clinkworks;

/// <summary>A row of dots under a prisoner, one for each processing room, lit for those that it has been through.</summary>
public sealed class LevelPips : Node
{
    private const float Pitch = 9;
    private const float Dot = 6;

    private int total;
    private Color unlitColor;

    public int Lit { get; private set; }

    public Color LitColor { get; private set; }

    public void Show(int lit, int outOf, Color color, Color unlit) => (Lit, total, LitColor, unlitColor) = (lit, outOf, color, unlit);

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < total; i++)
        {
            var dot = Rect.Around(new Vector2((i - (total - 1) / 2f) * Pitch, 0), new Vector2(Dot));
            if (i < Lit)
                painter.Fill(dot.Inset(-2), Box.Round, Palette.Ink);
            painter.Fill(dot, Box.Round, i < Lit ? LitColor : unlitColor);
        }
    }
}
