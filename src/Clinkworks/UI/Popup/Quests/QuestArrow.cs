namespace Clinkworks;

/// <summary>The pointer that bounces over the place where a quest can be advanced.</summary>
[Template(Address)]
public sealed class QuestArrow : View
{
    public const string Address = "UI/Component/Arrow";

    private const int AboveTheBoard = 60;
    private const float Size = 52;
    private const float Bob = 7;

    // The tip dips this far into what it points at, so that the two read as one.
    private const float Dip = 16;

    private Node icon = null!;

    /// <summary>
    /// Rests the arrow beside a control on the map: above it, pointing down, unless a text lies there, else at its side or below
    /// it, pointing at it, wherever it covers no text and keeps to the screen's width. The map may still be scrolling to the
    /// control, so only what scrolls with it counts.
    /// </summary>
    public void RestBeside(Node target)
    {
        var box = target.WorldRect;
        var texts = TextsAround(target.GetInParents<MapScroll>()?.Node ?? World.Current.Root);
        var rests = Rests(box).ToList();
        var (direction, shift) = rests.FirstOrDefault(rest => Clear(Spot(box, rest), texts), rests[0]);

        Node.WorldPosition = box.Centre + shift;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
        icon.Position = new Vector2(0, Reach(box, direction));
    }

    protected override Node Build() => new Node(Kit.Icon("ui/ArrowDown", Size).At(0, 40).Having(Idle.Bob(Bob, 0.6f)).Out(out icon))
        .Having(new Canvas(order: AboveTheBoard));

    // Above first, as the arrow has always stood; then beside, level with the middle or a little lower, where a corner plate is
    // less often; then below.
    private static IEnumerable<(Vector2 Direction, Vector2 Shift)> Rests(Rect box)
    {
        var lower = new Vector2(0, -box.Height / 4);
        yield return (Vector2.UnitY, Vector2.Zero);
        foreach (var side in new[] { -Vector2.UnitX, Vector2.UnitX })
        {
            yield return (side, Vector2.Zero);
            yield return (side, lower);
        }

        yield return (-Vector2.UnitY, Vector2.Zero);
    }

    private static float Reach(Rect box, Vector2 direction) =>
        Math.Abs(Vector2.Dot(box.Size / 2, direction)) + Size / 2 - Dip;

    // Where the arrow's picture goes over a whole bob.
    private static Rect Spot(Rect box, (Vector2 Direction, Vector2 Shift) rest)
    {
        var centre = box.Centre + rest.Shift + rest.Direction * Reach(box, rest.Direction);
        var swing = new Vector2(Math.Abs(rest.Direction.X), Math.Abs(rest.Direction.Y)) * Bob;
        return Rect.Around(centre, new Vector2(Size) + 2 * swing);
    }

    private static bool Clear(Rect spot, List<Rect> texts) =>
        spot.Left >= Screen.Bounds.Left && spot.Right <= Screen.Bounds.Right && !texts.Exists(spot.Overlaps);

    // A panel faded under a bar comes back once the map has scrolled, so its texts count too; a rising number is soon gone.
    private static List<Rect> TextsAround(Node map) =>
    [
        .. map.GetAll<Label>()
            .Where(label => label.Text is { Length: > 0 } && label.GetInParents<GetPoint>() == null)
            .SelectMany(label => label.LetterBands().Select(band => band.Transformed(label.WorldMatrix))),
    ];
}
