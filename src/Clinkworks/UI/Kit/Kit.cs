namespace Clinkworks;

/// <summary>The parts that every template is made of. Colours, type sizes, spacing, sounds and motion are settled here, once.</summary>
public static partial class Kit
{
    public const float Gap = 14;
    public const float Line = 4;

    public static Stack Column(params IEnumerable<Node> children) => new Stack(Axis.Vertical).Spaced(Gap).With(children);

    public static Stack Row(params IEnumerable<Node> children) => new Stack(Axis.Horizontal).Spaced(Gap).With(children);

    public static Grid Grid(int columns, params IEnumerable<Node> cells) => new Grid(columns).Spaced(Gap).With(cells);

    /// <summary>Nodes over one another in a rectangle of a fixed size.</summary>
    public static Node Group(float width, float height, params IEnumerable<Node> children) =>
        new Node().Sized(width, height).With(children);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => new Node().Growing();

    /// <summary>A scrolling window, as wide as its parent, on a column or grid, whose cells fade where more lie beyond an edge.</summary>
    public static ScrollView Scroll(float height, Node content) => new ScrollView(content).FullWidth().Tall(height).FadingAtEdges();

    /// <summary>Fades the cells towards an edge that has more behind it, so that a list cut mid-row shows that it scrolls.</summary>
    public static ScrollView FadingAtEdges(this ScrollView view) => view.Having(new EdgeFade());

    /// <summary>A cream card with an ink outline.</summary>
    public static Box Card(float radius = 20) => new Box(Palette.Cream, radius).Outlined(Palette.Ink, Line);

    /// <summary>A sunken paper panel.</summary>
    public static Box Paper(float radius = 16) => new Box(Palette.Paper, radius).Outlined(Palette.Ink, 3);

    /// <summary>A panel shaded in a tone.</summary>
    public static Box Shaded(Tone tone, float radius = 16) =>
        new Box(tone.Light, radius) { BottomColor = tone.Base }.Outlined(Palette.Ink, Line);

    /// <summary>A full-width column on a paper panel, to group things inside a popup.</summary>
    public static Stack Well(params IEnumerable<Node> children) => Column(children).Spaced(8).Padded(14).FullWidth().Backed(Paper());

    /// <summary>A dark pill round an icon and a value.</summary>
    public static Stack Chip(params IEnumerable<Node> children) =>
        Row(children).Spaced(6).Padded(14, 0).Tall(42).Backed(new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3));

    /// <summary>A small glossy tag, such as "Best value".</summary>
    public static Stack Tag(Tone tone, params IEnumerable<Node> children) => Tag(out _, tone, children);

    /// <summary>A small glossy tag whose tone can change, such as a count that greys at zero.</summary>
    public static Stack Tag(out Plate plate, Tone tone, params IEnumerable<Node> children) =>
        Row(children).Spaced(4).Padded(new Insets(12, 0, 12, 3)).Tall(38).Backed(plate = new Plate(tone));

    /// <summary>A progress bar from 0 to 1, with a caption to fill.</summary>
    public static Bar Bar(out Bar bar, Tone tone, float width = 0, float height = 30) =>
        bar = width > 0 ? new Bar(tone, height).Wide(width) : new Bar(tone, height).FullWidth();
}
