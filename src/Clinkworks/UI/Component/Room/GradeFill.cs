namespace Clinkworks;

/// <summary>The coloured part of a level bar, without a track, so that two can lie over one another.</summary>
public sealed class GradeFill(Tone tone) : Slider
{
    protected override void Draw(Painter painter)
    {
        var rect = Rect;
        var filled = new Rect(rect.Left, rect.Bottom, Math.Max(rect.Width * Fraction, rect.Height), rect.Height);
        if (Fraction > 0)
            painter.Fill(filled, Box.Round, tone.Light, tone.Base);
    }
}
