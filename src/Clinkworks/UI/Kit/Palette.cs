namespace Clinkworks;

/// <summary>The colours that every screen is made of.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2B2140);
    public static readonly Color Cream = Color.Rgb(0xFFF4DC);
    public static readonly Color Paper = Color.Rgb(0xF6DFB2);
    public static readonly Color Muted = Color.Rgb(0x6B5F85);

    /// <summary>The dark ground of counters and empty bars.</summary>
    public static readonly Color Night = Color.Rgb(0x2F2852);

    public static readonly Color Dim = Color.Rgb(0x1A1433).WithAlpha(0.74f);

    /// <summary>Behind a popup over another, so that only the top one reads as live.</summary>
    public static readonly Color DeepDim = Dim.WithAlpha(0.88f);

    /// <summary>Behind a celebration, whose rays would light the board up again through a lesser dim.</summary>
    public static readonly Color CelebrationDim = Dim.WithAlpha(0.95f);
    public static readonly Color Shadow = Ink.WithAlpha(0.3f);
    public static readonly Color Gloss = Color.White.WithAlpha(0.35f);

    public static readonly Color[] Confetti = [Tone.Gold.Base, Tone.Red.Light, Tone.Blue.Light, Tone.Green.Light, Tone.Purple.Light];
}
