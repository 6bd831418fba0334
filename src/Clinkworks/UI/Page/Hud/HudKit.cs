namespace Clinkworks;

/// <summary>The parts that the bars and the side columns share.</summary>
public static class HudKit
{
    private const float MedalSize = 64;
    private const float TabWidth = 82;

    /// <summary>A bar's ground. It reaches past the screen's edges, so that only its inner edge shows an outline.</summary>
    public static Box Ground(Insets overhang) =>
        new Box(Color.White).Outlined(Palette.Ink, Kit.Line).Stretched(overhang).Opaque(new Insets(0));

    /// <summary>Colours a bar's ground in a theme's colour, or navy for white.</summary>
    public static void Paint(Box ground, Color dress)
    {
        var tone = EventTheme.DressGround(dress, Tone.Navy);
        (ground.Color, ground.BottomColor) = (Color.Lerp(tone.Light, tone.Base, 0.3f), tone.Base);
    }

    /// <summary>A small round button that floats over the map, with its picture brimming over.</summary>
    public static Button Medal(Tone tone, params IEnumerable<Node> content) =>
        Kit.Tappable(MedalSize, MedalSize, Kit.Shaded(tone, Box.Round).Stretched(2)).With(content);

    /// <summary>The dark tab under a medal that holds its count or countdown.</summary>
    public static Box Tab(out Label text) =>
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 2).Sized(TabWidth, 27).Pinned(Anchor.Bottom, 0, 1)
            .With(Kit.Value(out text, 18).Stretched(new Insets(0, -1)));

    /// <summary>A medal with a tab takes a row's room as wide as its tab, so that neighbouring tabs keep the row's gap.</summary>
    public static Node TabbedMedal(Button medal) => Kit.Group(TabWidth, MedalSize, medal);
}
