namespace Clinkworks;

/// <summary>Dims the screen except for a window on one control, which it follows, and can point a hand at it.</summary>
public sealed class Spotlight : Node
{
    private const float CornerRadius = 22;
    private const float FadeSeconds = 0.15f;
    private const float FingertipReach = 0.42f;
    private const float RestAgainAfter = 24;
    private const float NotWorthTurning = 40;

    // The texts around a control that has just been lit may not have been laid out yet: the hand looks again as they settle.
    private const int SettleFrames = 2;

    private static readonly Vector2 HandSize = new(110, 130);

    private static readonly Color Shade = Palette.Dim.WithAlpha(0.6f);

    // A button with no listener: it gives the window the hand cursor, and makes an advert banner step aside.
    private readonly Button window = new();
    private readonly Node hand = new(new Image("ui/Hand").Scaled(1.25f).Pivoted(new Vector2(0.1f, 0.94f)).Having(Idle.Bob(9, 0.7f)));
    private Node? target;
    private Vector2 padding;
    private Vector2 offset;
    private long lastLitFrame;

    // How the hand rests on the target: which edge the fingertip is at, and which way the hand hangs. It is chosen again only
    // when the target has moved, a popup springing open, say.
    private Rest rest;
    private Rect restFor;
    private int unsettledFrames;

    public Spotlight() => this.Stretched().With(window, hand);

    /// <summary>The middle of the window; null while the whole screen is dimmed.</summary>
    public Vector2? Focus => target.Exists() ? target.WorldRect.Centre + offset : null;

    /// <summary>Where the hand asks for a tap; null while there is no hand.</summary>
    public Vector2? PointsAt => hand.ActiveInScene ? hand.WorldPosition : null;

    /// <summary>The lit window and the hand, which whatever else is on screen must leave in view.</summary>
    public IEnumerable<Rect> KeptClear
    {
        get
        {
            if (Focus is not { } centre)
                yield break;

            Follow();
            yield return Rect.Around(centre, window.Size);
            if (hand.Active)
                yield return HandFootprint(hand.WorldPosition, hand.Scale);
        }
    }

    /// <summary>False leaves the screen undimmed and shows only the hand.</summary>
    public bool Dims { get; set; } = true;

    public void Light(Node control, Vector2 paddingSize, Vector2 paddingPosition, bool points = false)
    {
        (target, padding, offset, restFor, unsettledFrames) = (control, paddingSize, paddingPosition, default, SettleFrames);
        hand.Active = window.Active = points;
        BringIntoView(control);
        Follow();
    }

    public void Clear() => (target, Dims, hand.Active, window.Active) = (null, true, false, false);

    protected override void OnCreate() => Clear();

    // Between two steps that both dim, the light is off for less than a frame and must not flicker.
    protected override void LateUpdate()
    {
        Alpha = Time.Frame - lastLitFrame > 1 ? 0 : Math.Min(Alpha + Time.RealDelta / FadeSeconds, 1);
        lastLitFrame = Time.Frame;
        Follow();
        unsettledFrames = Math.Max(unsettledFrames - 1, 0);
    }

    protected override void Draw(Painter painter)
    {
        if (!Dims)
            return;

        if (!target.Exists())
        {
            // With nothing singled out, the warden is talking about the scene as a whole.
            painter.Fill(Rect, 0, Shade.WithAlpha(0.18f));
            return;
        }

        var lit = Rect.Around(window.Position, window.Size);
        using var screen = new SkiaSharp.SKRoundRect(Painter.ToSkia(Rect.Inset(-Screen.Height)));
        using var hole = new SkiaSharp.SKRoundRect(Painter.ToSkia(lit), CornerRadius);
        painter.Canvas.DrawRoundRectDifference(screen, hole, painter.Brush(Shade));
        painter.Outline(lit.Inset(-3), CornerRadius + 3, 5, Tone.Gold.Light);
    }

    // The player cannot scroll during a tutorial, so a control beyond the edge of its list is fetched.
    private static void BringIntoView(Node control)
    {
        if (control.Parent?.GetInParents<ScrollView>() is not { Enabled: true, Axis: Axis.Vertical } list)
            return;

        var isOnMap = list.GetInParents<MapScroll>() != null;
        var clear = list.WorldRect.Inset(isOnMap ? new Insets(0, 250, 0, 130) : default);
        var place = control.WorldRect;
        if (place.Top > clear.Top + 8 || place.Bottom < clear.Bottom - 8)
            list.JumpTo(list.Offset + clear.Centre.Y - place.Centre.Y);
    }

    private void Follow()
    {
        if (Focus is not { } centre)
            return;

        var place = target!.WorldRect;
        (window.Position, window.Size) = (centre, place.Size + padding);
        if (!hand.Active)
            return;

        if (HasMoved(place) || unsettledFrames > 0)
            (rest, restFor) = (RestClearOfTexts(place.Centre, place.Size), place);
        hand.Scale = rest.Hangs;
        hand.Position = rest.Tip(place.Centre, place.Size);
    }

    // A target that a zoomed map follows moves a little every frame; the hand looks again only once it has gone some way.
    private bool HasMoved(Rect place) =>
        Vector2.Distance(place.Centre, restFor.Centre) > RestAgainAfter || Vector2.Distance(place.Size, restFor.Size) > 1;

    // The hand hangs from its fingertip, down and to the right when unturned.
    private static Rect HandFootprint(Vector2 tip, Vector2 hangs) =>
        Rect.Around(tip + new Vector2(HandSize.X * hangs.X, -HandSize.Y * hangs.Y) / 2, HandSize);

    // The hand reaches in from the middle of the screen, so that it is never cut off at an edge, and its fingertip rests near the
    // edge that it comes from, beside a button's label rather than on it. Where that would lay it over a text, on the target or
    // beside it, it rests at another edge or hangs the other way.
    private Rest RestClearOfTexts(Vector2 centre, Vector2 size)
    {
        var hangs = new Vector2(centre.X > 220 ? -1 : 1, centre.Y < -480 ? -1 : 1);
        Span<Rest> rests =
        [
            new(hangs, new Vector2(0, -hangs.Y)),
            new(hangs with { X = -hangs.X }, new Vector2(0, -hangs.Y)),
            new(hangs, new Vector2(hangs.X, 0)),
            new(-hangs, new Vector2(0, hangs.Y)),
            new(hangs with { Y = -hangs.Y }, new Vector2(0, hangs.Y)),
            new(hangs with { Y = -hangs.Y }, new Vector2(hangs.X, 0)),
            new(hangs with { X = -hangs.X }, new Vector2(-hangs.X, 0)),
            new(-hangs, new Vector2(-hangs.X, 0)),
        ];

        var (screen, best, least, usual) = (ScreenOf(target!), rests[0], float.MaxValue, 0f);
        for (var i = 0; i < rests.Length; i++)
        {
            var footprint = HandFootprint(rests[i].Tip(centre, size), rests[i].Hangs);
            var hidden = OffScreen(footprint) + TextUnder(screen, footprint);
            usual = i == 0 ? hidden : usual;
            if (hidden < least)
                (best, least) = (rests[i], hidden);
        }

        // A sliver is not worth turning the hand for: the usual rest stays unless another hides clearly less.
        return usual - least > NotWorthTurning ? best : rests[0];
    }

    // Only the screen that holds the target is read: what lies under a popup is not on show, and the hand may cover it.
    private static Node ScreenOf(Node control)
    {
        if (control.GetInParents<UIBase>() is { } screen)
            return screen.Node;

        var top = control;
        while (top.Parent is { } up && up != World.Current.Root)
            top = up;
        return top;
    }

    private static float OffScreen(Rect footprint) => 4 * (Area(footprint) - Area(footprint.Intersect(Screen.Bounds)));

    private static float Area(Rect rect) => rect.Width * rect.Height;

    // How much of the letters on show the hand would lie over; the warden's own words dock clear of the hand by themselves.
    private float TextUnder(Node node, Rect footprint)
    {
        if (!node.Active || node.Alpha < 0.35f || node == Parent)
            return 0;

        var hidden = 0f;
        if (node is Label { Text.Length: > 0 } label && label.WorldRect.Overlaps(footprint))
        {
            var matrix = label.WorldMatrix;
            foreach (var band in label.LetterBands())
                hidden += Area(band.Transformed(matrix).Intersect(footprint));
        }

        for (var i = 0; i < node.Children.Count; i++)
            hidden += TextUnder(node.Children[i], footprint);
        return hidden;
    }

    /// <summary>Which way the hand hangs, and the edge of the target that its fingertip rests by, as a direction from the middle.</summary>
    private readonly record struct Rest(Vector2 Hangs, Vector2 Edge)
    {
        public Vector2 Tip(Vector2 centre, Vector2 size) => centre + Edge * size * FingertipReach;
    }
}
