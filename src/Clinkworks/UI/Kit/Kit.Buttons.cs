namespace Clinkworks;

public static partial class Kit
{
    /// <summary>A chunky button with a caption.</summary>
    public static ToneButton Button(string? key, Tone tone) => new ToneButton(tone).Sized(250, 84).Captioned(key);

    /// <inheritdoc cref="Button(string, Tone)"/>
    public static ToneButton Button<T>(out T button, string? key, Tone tone) where T : Button? => Hand(Button(key, tone), out button);

    /// <summary>A chunky button round a row of anything: an icon and a price, say.</summary>
    public static ToneButton Button(Tone tone, params IEnumerable<Node> content) =>
        new ToneButton(tone).Sized(250, 84).Setup(button => button.Face.With(content));

    /// <inheritdoc cref="Button(Tone, IEnumerable{Node})"/>
    public static ToneButton Button<T>(out T button, Tone tone, params IEnumerable<Node> content) where T : Button? =>
        Hand(Button(tone, content), out button);

    /// <summary>A square button with an icon.</summary>
    public static ToneButton IconButton(string icon, Tone tone, float size = 64) =>
        Button(tone, Icon(icon, size * 0.66f)).Sized(size, size).Setup(button => button.Face.Padding = default);

    /// <inheritdoc cref="IconButton(string, Tone, float)"/>
    public static ToneButton IconButton<T>(out T button, string icon, Tone tone, float size = 64) where T : Button? =>
        Hand(IconButton(icon, tone, size), out button);

    public static ToneButton CloseButton<T>(out T button) where T : Button? =>
        IconButton(out button, "ui/Close", Tone.Red).Named("Close").Having(new Landmark { IsTitle = true });

    /// <summary>Makes any picture or cell a button that squashes and clicks.</summary>
    public static Button Tappable(float width, float height, params IEnumerable<Node> content) =>
        new Button().Sized(width, height).With(content).Feeling();

    /// <summary>An unseen button over the whole screen.</summary>
    public static Button TapAnywhere(out Button button) => button = new Button().Stretched().Having(new PlaySoundButtonClick("btn"));

    /// <summary>The words that go with <see cref="TapAnywhere"/>.</summary>
    public static Label TapToContinue() => Value("str_tap_to_continue", 28).Sized(600, 44).Having(Idle.Pulse(0.04f, 1.4f));

    /// <summary>One of a row of tabs: navy when off, orange when on.</summary>
    public static Toggle Tab(out Toggle tab, ToggleGroup group, params IEnumerable<Node> content)
    {
        var lit = new Plate(Tone.Orange).Stretched();
        var face = Row(content).Spaced(6).Stretched(new Insets(10, 4, 10, 10));
        return tab = new Toggle { Group = group, Mark = lit }.Tall(66).Growing()
            .With(new Plate(Tone.Navy).Stretched(), lit, face).Feeling();
    }

    /// <summary>Gives a widget the game's hover, press and click sound.</summary>
    public static T Feeling<T>(this T widget, string sound = "btn") where T : Selectable =>
        widget.Having(new PressFeel()).Having(new PlaySoundButtonClick(sound));

    private static ToneButton Hand<T>(ToneButton made, out T field) where T : Button?
    {
        field = (T)(Button)made;
        return made;
    }
}
