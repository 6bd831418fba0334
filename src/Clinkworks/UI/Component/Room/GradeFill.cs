namespace Clinkworks;

/// <summary>The coloured part of a level bar, without a track, so that two can lie over one another.</summary>
public sealed class GradeFill(Tone tone) : Slider
{
    protected override void Draw(Painter painter)
    {
        var rect = Rect;
        if (Fraction > 0)
            painter.Fill(rect with { Size = rect.Size with { X = Math.Max(rect.Width * Fraction, rect.Height) } }, Box.Round, tone.Light, tone.Base);
    }
}
