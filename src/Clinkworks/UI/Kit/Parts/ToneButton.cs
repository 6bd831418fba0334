namespace Clinkworks;

/// <summary>The game's chunky button. It turns grey while it is not interactable.</summary>
public class ToneButton : Button
{
    private readonly Plate plate;

    public ToneButton(Tone tone)
    {
        Tone = tone;
        plate = Add(new Plate(tone).Stretched());
        Face = Add(Kit.Row().Spaced(6).Padded(8, 0).Stretched(new Insets(4, 3, 4, 9)));
        this.Feeling();
    }

    public Tone Tone { get; set; }

    /// <summary>Grey like an unavailable button but still clickable, so that a tap can say what is lacking.</summary>
    public bool LooksDisabled { get; set; }

    /// <summary>The row on the button's face.</summary>
    public Stack Face { get; }

    /// <summary>The button's own text, added to its face on first use, and drawn with its popup however much else is new.</summary>
    public Label Caption => field ??= Face.Add(Kit.Value(size: 28).FullHeight().Setup(caption => caption.ShowsAtOnce = true));

    /// <summary>Makes the caption follow a text key.</summary>
    public ToneButton Captioned(string? key) => this.Setup(_ => Caption.Localized(key));

    protected override void Draw(Painter painter) => plate.Tone = Interactable && !LooksDisabled ? Tone : Tone.Grey;
}
