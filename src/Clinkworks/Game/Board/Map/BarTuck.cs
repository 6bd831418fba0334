namespace Clinkworks;

/// <summary>
/// Fades a panel or a number of the map away while a bar of the HUD covers any of it, so that half of one never peeks out
/// from under the bars, and brings it back once it is clear of them. What is tucked away takes no taps.
/// </summary>
public sealed class BarTuck : Component
{
    private bool tucked;
    private Tween? fade;

    /// <summary>How much of the node's edge may slip under a bar first: a panel's shadow and rounded corners, say.</summary>
    public float Edge { get; init; }

    /// <summary>How long the fade takes; a number that is gone in a moment goes at once.</summary>
    public float Seconds { get; init; } = 0.15f;

    /// <summary>The part of the node that counts, when that is not all of it.</summary>
    public Func<Node>? Part { get; init; }

    /// <summary>Runs as the node is tucked away, to let go of what it held.</summary>
    public Action? OnTucked { get; init; }

    /// <summary>
    /// How far the node may stand up out of its place to clear a corner raised on the bottom bar, rather than be tucked away:
    /// a room's panel is a little shorter than its room, and a room wholly in view keeps its panel.
    /// </summary>
    public float Rise { get; init; }

    private float risen;
    private Vector2 placed;

    protected override void LateUpdate()
    {
        var cover = Node.GetInParents<MapScroll>()?.Cover ?? BarCover.None;
        if (Rise > 0)
            StandClear(cover);
        Tuck(cover.Hides((Part?.Invoke() ?? Node).WorldRect.Inset(Edge)));
    }

    private void StandClear(BarCover cover)
    {
        // Its owner may have put it somewhere new since it last rose.
        if (Node.Position != placed)
            risen = 0;

        var home = Node.WorldRect.Inset(Edge).Moved(0, -risen);
        var underlap = cover.Underlap(home);
        var rise = underlap <= Rise ? underlap : 0;
        Node.Position += new Vector2(0, rise - risen);
        (risen, placed) = (rise, Node.Position);
    }

    private void Tuck(bool away)
    {
        if (away == tucked)
            return;

        tucked = away;
        Node.IgnoresPointer = away;
        if (away)
            OnTucked?.Invoke();
        fade?.Kill();
        if (Seconds > 0)
            fade = Node.TweenAlpha(away ? 0 : 1, Seconds);
        else
            Node.Alpha = away ? 0 : 1;
    }
}
