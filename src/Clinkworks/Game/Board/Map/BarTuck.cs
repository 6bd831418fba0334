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

    protected override void LateUpdate()
    {
        var cover = Node.GetInParents<MapScroll>()?.Cover ?? BarCover.None;
        Tuck(cover.Hides((Part?.Invoke() ?? Node).WorldRect.Inset(Edge)));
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
