namespace Clinkworks;

/// <summary>A colour in its three shades. Green confirms, blue shows adverts and leads on, purple spends gems, red closes.</summary>
public readonly record struct Tone(Color Light, Color Base, Color Shade)
{
    public static readonly Tone Green = new(0x8BE25A, 0x4DB83A, 0x2F8A2E);
    public static readonly Tone Blue = new(0x6CC3FF, 0x2F8FF0, 0x2164C0);
    public static readonly Tone Orange = new(0xFFB347, 0xFF8324, 0xCF5A14);
    public static readonly Tone Purple = new(0xC293FF, 0x9257EE, 0x6536BE);
    public static readonly Tone Gold = new(0xFFE477, 0xFFBE2E, 0xD98A14);
    public static readonly Tone Red = new(0xFF8A80, 0xEE4B55, 0xB52E42);
    public static readonly Tone Grey = new(0xC9CCDC, 0x9EA3BD, 0x737896);
    public static readonly Tone Navy = new(0x5860A8, 0x3A3F7A, 0x272A58);

    public Tone(uint light, uint @base, uint shade) : this(Color.Rgb(light), Color.Rgb(@base), Color.Rgb(shade)) { }

    /// <summary>The three shades of any colour.</summary>
    public static Tone Of(Color color) => new(Color.Lerp(color, Color.White, 0.3f), color, Color.Lerp(color, Palette.Ink, 0.3f));
}
