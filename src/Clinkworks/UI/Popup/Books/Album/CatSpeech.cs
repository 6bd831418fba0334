namespace Clinkworks;

/// <summary>Where the album's cat speaks: above its head, clear of every piece's lock, timer and coin.</summary>
public static class CatSpeech
{
    /// <summary>The bubble's usual shape, then narrower and taller ones for a crowded room.</summary>
    private static readonly Vector2[] Shapes = [new(330, 96), new(280, 110), new(240, 124)];

    /// <summary>Half a piece's lock or timer, which sits at the piece's centre.</summary>
    private const float MarkReach = 26;

    private const float Edge = 8;
    private const float Step = 5;
    private const float UsualLift = 14;
    private const float HighestLift = 90;

    // A narrower shape is only taken where the usual one would hide a mark.
    private const float ShapeCost = 60;

    /// <summary>The bubble's rectangle on a page of the given size, for a cat whose head is at the given point.</summary>
    public static Rect Place(Vector2 head, IReadOnlyList<Vector2> marks, Vector2 page)
    {
        var best = Rect.Around(new Vector2(head.X, head.Y + UsualLift + Shapes[0].Y / 2), Shapes[0]);
        var bestCost = float.MaxValue;
        for (var shape = 0; shape < Shapes.Length; shape++)
        {
            var size = Shapes[shape];
            for (var lift = UsualLift; lift <= HighestLift && head.Y + lift + size.Y <= page.Y / 2 - Edge; lift += Step)
            {
                for (var x = -page.X / 2 + size.X / 2 + Edge; x <= page.X / 2 - size.X / 2 - Edge; x += Step)
                {
                    var cost = Math.Abs(x - head.X) + lift - UsualLift + shape * ShapeCost;
                    var place = new Rect(x - size.X / 2, head.Y + lift, size.X, size.Y);
                    if (cost < bestCost && Math.Abs(x - head.X) <= size.X / 2 && !Hides(place, marks))
                        (best, bestCost) = (place, cost);
                }
            }
        }

        return best;
    }

    private static bool Hides(Rect place, IReadOnlyList<Vector2> marks)
    {
        var reach = new Rect(place.Left - MarkReach, place.Bottom - MarkReach, place.Width + 2 * MarkReach, place.Height + 2 * MarkReach);
        return marks.Any(reach.Contains);
    }
}
