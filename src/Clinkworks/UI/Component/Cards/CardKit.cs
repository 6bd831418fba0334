namespace Clinkworks;

/// <summary>The parts that the card screens share.</summary>
public static class CardKit
{
    /// <summary>Fits a row of four cards into a roomy popup.</summary>
    public const float PopupGridScale = 0.93f;

    private const float CellGap = 12;

    /// <summary>A screen for a big moment: its content springs up on drifting wallpaper.</summary>
    public static Node Celebration(Tone tone, out Node tileTrans, params IEnumerable<Node> content)
    {
        var ground = Wallpaper(tone, out tileTrans).Blocking();
        var stage = new Node().Stretched().With(content);
        return new Node(ground, stage).Stretched().Having(ScreenMotion.Spring(ground, stage));
    }

    public static Box Wallpaper(Tone tone, out Node tileTrans) =>
        new Box(tone.Base) { BottomColor = Color.Lerp(tone.Shade, Palette.Ink, 0.5f) }.Stretched()
            .With(new DriftingTiles().Out(out tileTrans));

    /// <summary>A grid of card cells, four to a row, with room for their crests.</summary>
    public static Grid CardGrid(int columns = 4) => Kit.Grid(columns).Spaced(CellGap).Padded(new Insets(0, 20, 0, 12));

    /// <summary>Shows that many cells, making new ones under the parent when there are too few, and hides the rest.</summary>
    public static void Provide<T>(this List<T> cells, int count, Node parent) where T : View, new()
    {
        while (cells.Count < count)
            cells.Add(View.Create<T>(parent));

        for (var i = 0; i < cells.Count; i++)
            cells[i].Active = i < count;
    }

    /// <summary>Puts cells on screen in the order of the list.</summary>
    public static void LineUp<T>(this List<T> cells) where T : View
    {
        for (var i = 0; i < cells.Count; i++)
            cells[i].Node.SiblingIndex = i;
    }
}
