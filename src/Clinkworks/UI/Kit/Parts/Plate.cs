namespace Clinkworks;

/// <summary>The glossy slab that buttons, ribbons and tags are cut from: an ink outline, a shaded lip, a lit face.</summary>
public sealed class Plate(Tone tone) : Node
{
    public Tone Tone { get; set; } = tone;

    /// <summary>How much of the lip shows under a plate of a given height.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.09f, 3, 8);

    protected override void Draw(Painter painter)
    {
        var rect = Rect;
        if (!painter.CanSee(rect))
            return;

        var line = rect.Height < 50 ? 3 : Kit.Line;
        var radius = Math.Min(Math.Min(rect.Width, rect.Height) * 0.32f, 24);
        var inside = rect.Inset(line);
        var face = inside.Inset(new Insets(0, 0, 0, LipOf(rect.Height)));
        var gloss = Math.Min(rect.Height * 0.11f, 9);
        painter.Fill(rect, radius, Palette.Ink);
        painter.Fill(inside, radius - line, Tone.Shade);
        painter.Fill(face, radius - line, Tone.Light, Tone.Base);
        painter.Fill(new Rect(face.Left + radius * 0.4f, face.Top - gloss * 1.4f, face.Width - radius * 0.8f, gloss), gloss, Palette.Gloss);
    }
}
