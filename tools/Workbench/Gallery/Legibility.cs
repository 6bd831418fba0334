namespace Clinkworks.Workbench;

/// <summary>
/// Finds the texts that a player cannot read on the screen as it is painted now: too small, run into another text, or under a
/// button drawn over them. Whatever a dark cover or a screen-filling sheet lies over is not on show, and is left alone.
/// </summary>
public static class Legibility
{
    /// <summary>The smallest font size, after shrinking and at its scale on the screen, that a player reads with ease.</summary>
    public const float SmallestSize = 18;

    // A cover over this much of the screen belongs to a popup above, and what lies beneath it is not on show.
    private const float VeilShare = 0.5f;

    // Less than this, in logical units, is the soft edge of a letter or the rounded corner of a frame.
    private const float Touch = 3;

    private const float Seen = 0.35f;

    /// <summary>What is wrong, and the texts that it is wrong with.</summary>
    public static IEnumerable<string> Faults(World world)
    {
        var drawn = DrawOrder.Of(world);
        var texts = new List<Text>();
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Node is Label { Text: { Length: > 0 } } label && Opacity(drawn[i]) >= Seen
                && BandsOf(label, drawn[i]) is { Count: > 0 } bands && !IsVeiled(drawn, i, bands))
            {
                texts.Add(new Text(label, i, bands));
            }
        }

        foreach (var text in texts)
        {
            if (ShownSize(text.Label) < SmallestSize)
                yield return $"{Quote(text.Label)} is drawn at {ShownSize(text.Label):0.#} ({text.Label.Path})";
        }

        for (var a = 0; a < texts.Count; a++)
        {
            for (var b = a + 1; b < texts.Count; b++)
            {
                if (Overlap(texts[a].Bands, texts[b].Bands) && !IsShadow(texts[a], texts[b]))
                {
                    var (first, second) = (texts[a].Label, texts[b].Label);
                    yield return $"{Quote(first)} and {Quote(second)} run into each other ({first.Path}; {second.Path})";
                }
            }
        }

        foreach (var text in texts)
        {
            if (CoveringControl(drawn, text) is { } control)
                yield return $"{Quote(text.Label)} is covered by {control.Path} ({text.Label.Path})";
        }
    }

    /// <summary>A label inside a scaled group, a card grid drawn small, say, is read at its size on the screen.</summary>
    public static float ShownSize(Label label) => label.Fit.FontSize * Math.Min(Math.Abs(label.WorldScale.X), Math.Abs(label.WorldScale.Y));

    private static string Quote(Label label) => $"\"{label.Text?.ReplaceLineEndings(" ")}\"";

    private static float Opacity(DrawnNode drawn) => drawn.Alpha * (drawn.Node is Graphic graphic ? graphic.Color.A : 1);

    private static List<Rect> BandsOf(Label label, DrawnNode drawn) =>
        [.. label.LetterBands().Select(band => band.Transformed(drawn.Matrix).Intersect(drawn.View)).Where(band => band.Width > 1 && band.Height > 1)];

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Left <= inner.Left && outer.Right >= inner.Right && outer.Bottom <= inner.Bottom && outer.Top >= inner.Top;

    // Under a popup's dark cover, outside the window of a lesson's shade, or wholly behind a bar or panel painted over it, a text
    // is not on show at all.
    private static bool IsVeiled(List<DrawnNode> drawn, int label, List<Rect> bands) =>
        bands.TrueForAll(band => drawn.Skip(label + 1).Any(over => CoverOf(over) is { } cover && Holds(cover, band) || IsShaded(over, band)));

    private static bool IsShaded(DrawnNode drawn, Rect band) =>
        drawn is { Node: Spotlight { Dims: true } spotlight, Alpha: >= 0.5f } && !spotlight.KeptClear.Any(clear => clear.Overlaps(band));

    private static Rect? CoverOf(DrawnNode drawn) => drawn switch
    {
        { Node.OpaqueInside: { } inside } when drawn.Alpha >= 0.9f && drawn.Node is not Graphic { Color.A: < 0.9f } =>
            drawn.Node.Rect.Inset(inside).Transformed(drawn.Matrix).Intersect(drawn.View),
        { Node: Graphic and not Label } when Opacity(drawn) >= 0.5f && Area(drawn.Shown) >= VeilShare * Area(Screen.Bounds) => drawn.Shown,
        _ => null,
    };

    private static bool Overlap(List<Rect> some, List<Rect> others) =>
        some.Exists(band => others.Exists(other => Overlap(band, other)));

    private static bool Overlap(Rect band, Rect other) => band.Intersect(other) is { Width: >= Touch, Height: >= Touch };

    // A text drawn twice, a little apart, is one text with a shadow.
    private static bool IsShadow(Text a, Text b) =>
        a.Label.Text == b.Label.Text && a.Bands.Count == b.Bands.Count
        && Vector2.Distance(a.Bands[0].Centre, b.Bands[0].Centre) < 0.2f * a.Bands[0].Height;

    // The painted parts of a button drawn after the text; a text inside a button is not covered by that button.
    private static Selectable? CoveringControl(List<DrawnNode> drawn, Text text)
    {
        for (var i = text.Order + 1; i < drawn.Count; i++)
        {
            var node = drawn[i].Node;
            if (node is Graphic and not Label && Opacity(drawn[i]) >= Seen && Overlap(text.Bands, [drawn[i].Shown])
                && node.GetInParents<Selectable>() is { } control && !text.Label.IsWithin(control)
                && Area(control.WorldRect) < VeilShare * Area(Screen.Bounds))
            {
                return control;
            }
        }

        return null;
    }

    private sealed record Text(Label Label, int Order, List<Rect> Bands);
}
