namespace Clinkworks;

// A label made with a key follows the player's language by itself; one handed to a field is filled by the screen.
public static partial class Kit
{
    private const float SmallestSize = 18;

    /// <summary>White with an ink outline, 36, and drawn with its popup however much else is new.</summary>
    public static Label Title(string? key = null)
    {
        var title = Outlined(key, 36);
        title.ShowsAtOnce = true;
        return title;
    }

    /// <inheritdoc cref="Title(string)"/>
    public static Label Title(out Label label) => label = Title();

    /// <summary>White with an ink outline, for anything on colour: captions, amounts, counters.</summary>
    public static Label Value(string? key = null, float size = 26) => Outlined(key, size);

    /// <inheritdoc cref="Value(string, float)"/>
    public static Label Value(out Label label, float size = 26) => label = Value(size: size);

    /// <summary>Heavy ink on cream, 26.</summary>
    public static Label Heading(string? key = null, float size = 26) => Plain(key, size, Palette.Ink, FontWeight.Black);

    /// <inheritdoc cref="Heading(string, float)"/>
    public static Label Heading(out Label label, float size = 26) => label = Heading(size: size);

    /// <summary>Running text on cream, 24, wrapped to a popup's width and as tall as it needs.</summary>
    public static Label Body(string? key = null, float width = PopupFrame.BodyWidth) =>
        Plain(key, 24, Palette.Muted, FontWeight.Bold).Wide(width);

    /// <inheritdoc cref="Body(string, float)"/>
    public static Label Body(out Label label, float width = PopupFrame.BodyWidth) => label = Body(width: width);

    /// <summary>The smallest text, 18.</summary>
    public static Label Small(string? key = null) => Plain(key, SmallestSize, Palette.Muted, FontWeight.Bold);

    /// <inheritdoc cref="Small(string)"/>
    public static Label Small(out Label label) => label = Small();

    /// <summary>Reds a price that the player cannot pay, so that a grey button beside it says why it is grey.</summary>
    public static Label Affordable(this Label price, bool affordable)
    {
        price.Color = affordable ? Color.White : Tone.Red.Light;
        return price;
    }

    /// <summary>
    /// Shows the first of the texts that its box holds on one line at its size, or at the smallest size where that is
    /// larger; the last one otherwise. A countdown offers its fuller form first: the languages with longer units fall back
    /// to the shorter form where a tab is narrow.
    /// </summary>
    public static Label Fitting(this Label label, params ReadOnlySpan<string> texts)
    {
        foreach (var text in texts)
        {
            label.Text = text;
            if (label.Fit is { Overflows: false, LineCount: 1 } fit && fit.FontSize >= Math.Min(label.FontSize, SmallestSize))
                break;
        }

        return label;
    }

    /// <summary>Makes the label show, and follow, the text of a key.</summary>
    public static Label Localized(this Label label, string? key)
    {
        if (key != null)
            (label.Get<LocalizeString>() ?? label.Attach(new LocalizeString())).keyLocalize = key;

        return label;
    }

    private static Label Outlined(string? key, float size) =>
        new Label { FontSize = size, Weight = FontWeight.Black, Outline = Palette.Ink }.Localized(key);

    private static Label Plain(string? key, float size, Color color, FontWeight weight) =>
        new Label { FontSize = size, Weight = weight, Color = color }.Localized(key);
}
