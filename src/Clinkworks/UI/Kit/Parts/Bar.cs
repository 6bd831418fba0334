namespace Clinkworks;

/// <summary>A progress bar with a caption over it.</summary>
public sealed class Bar : Slider
{
    private const float Line = 3;

    public Bar(Tone tone, float height)
    {
        Tone = tone;
        this.Tall(height);
        Caption = Add(Kit.Value(size: Math.Max(height * 0.68f, 18)).Stretched(new Insets(6, -2)));
    }

    public Tone Tone { get; set; }

    public Label Caption { get; }

    /// <summary>Fills the bar to a count's part of a goal and writes "count/goal" on it.</summary>
    public void ShowCount(int count, int goal)
    {
        Value = goal > 0 ? Max * count / goal : Max;
        Caption.Text = $"{count}/{goal}";
    }

    protected override void Draw(Painter painter)
    {
        var rect = Rect;
        if (!painter.CanSee(rect))
            return;

        var track = rect.Inset(Line);
        painter.Fill(rect, Box.Round, Palette.Ink);
        painter.Fill(track, Box.Round, Palette.Night);
        if (Fraction <= 0)
            return;

        // Never narrower than it is tall, or its round ends would collapse.
        var fill = track with { Size = track.Size with { X = float.Lerp(track.Height, track.Width, Fraction) } };
        painter.Fill(fill, Box.Round, Tone.Light, Tone.Base);
        painter.Fill(fill.Inset(new Insets(track.Height * 0.35f, track.Height * 0.14f, track.Height * 0.35f, track.Height * 0.66f)),
            Box.Round, Palette.Gloss);
    }
}
