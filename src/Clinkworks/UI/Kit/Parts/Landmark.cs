namespace Clinkworks;

/// <summary>
/// A bar along an edge of the screen, or a popup's title or close button: what the warden's speech box must never cover, so that
/// the player can always see their counts and which screen they are on, and how to leave it.
/// </summary>
public sealed class Landmark : Component
{
    // Less than this of a landmark showing is an advert strip that has stepped aside, or a bar that has slid away.
    private const float Seen = 0.5f;

    /// <summary>A title or a close button counts only while its popup is the one on top; a bar counts whatever is open.</summary>
    public bool IsTitle { get; init; }

    /// <summary>The bars and the top popup's title and close button, and where they lie on the screen now.</summary>
    public static List<(Node Node, Rect Shown)> OnShow()
    {
        var found = new List<(Node, Rect)>();
        OnShow(found);
        return found;
    }

    /// <inheritdoc cref="OnShow()"/>
    /// <param name="found">Emptied, then filled; one kept from frame to frame spares a new list at every look.</param>
    public static void OnShow(List<(Node Node, Rect Shown)> found)
    {
        found.Clear();
        if (World.Current.Find<Register>() is not { } register)
            return;

        var top = TopPopup();
        foreach (var landmark in register.Live)
        {
            var node = landmark.Node;
            if (!node.ActiveInScene || SeenAlpha(node) < Seen || landmark.IsTitle && (top == null || node.GetInParents<UIBase>() != top))
                continue;

            var shown = node.WorldRect.Intersect(Screen.Bounds);
            if (shown is { Width: > 1, Height: > 1 })
                found.Add((node, shown));
        }
    }

    /// <summary>The popup that the player is looking at, if the game has one open.</summary>
    public static UIBase? TopPopup() => World.Current.Find<GameRoot>()?.UISystem.TopPopup;

    protected override void OnActivate() => World.Current.GetOrCreate<Register>().Live.Add(this);

    protected override void OnDeactivate() => World.Current.Find<Register>()?.Live.Remove(this);

    protected override void OnDestroy() => World.Current.Find<Register>()?.Live.Remove(this);

    private static float SeenAlpha(Node node)
    {
        var alpha = 1f;
        for (var at = node; at != null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }

    private sealed class Register
    {
        public List<Landmark> Live { get; } = [];
    }
}
