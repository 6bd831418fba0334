namespace Clinkworks;

/// <summary>A row of dots under a prisoner, one for each processing room, lit for those that it has been through.</summary>
public sealed class LevelPips : Node
{
    private const float Pitch = 9;
    private const float Dot = 6;

    private int litCount, total;
    private Color litColor, unlitColor;

    public void Show(int lit, int outOf, Color color, Color unlit) =>
        (litCount, total, litColor, unlitColor) = (lit, outOf, color, unlit);

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < total; i++)
        {
            var dot = Rect.Around(new Vector2((i - (total - 1) / 2f) * Pitch, 0), new Vector2(Dot));
            if (i < litCount)
                painter.Fill(dot.Inset(-2), Box.Round, Palette.Ink);
            painter.Fill(dot, Box.Round, i < litCount ? litColor : unlitColor);
        }
    }
}
