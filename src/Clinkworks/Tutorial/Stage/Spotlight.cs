namespace Clinkworks;

/// <summary>Dims the screen except for a window on one control, which it follows, and can point a hand at it.</summary>
public sealed class Spotlight : Node
{
    private const float CornerRadius = 22;
    private const float FadeSeconds = 0.15f;
    private const float FingertipReach = 0.42f;

    private static readonly Vector2 HandSize = new(110, 130);

    private static readonly Color Shade = Palette.Dim.WithAlpha(0.6f);

    // A button with no listener: it gives the window the hand cursor, and makes an advert banner step aside.
    private readonly Button window = new();
    private readonly Node hand = new(new Image("ui/Hand").Scaled(1.25f).Pivoted(new Vector2(0.1f, 0.94f)).Having(Idle.Bob(9, 0.7f)));
    private Node? target;
    private Vector2 padding;
    private Vector2 offset;
    private long lastLitFrame;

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
            {
                // The hand hangs from its fingertip away from the middle of the screen.
                var reach = new Vector2(HandSize.X * hand.Scale.X, -HandSize.Y * hand.Scale.Y);
                yield return Rect.Around(hand.WorldPosition + reach / 2, new Vector2(HandSize.X, HandSize.Y));
            }
        }
    }

    /// <summary>False leaves the screen undimmed and shows only the hand.</summary>
    public bool Dims { get; set; } = true;

    public void Light(Node control, Vector2 paddingSize, Vector2 paddingPosition, bool points = false)
    {
        (target, padding, offset) = (control, paddingSize, paddingPosition);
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

        var size = target!.WorldRect.Size;
        (window.Position, window.Size) = (centre, size + padding);

        // The hand reaches in from the middle of the screen, so that it is never cut off at an edge.
        hand.Scale = new Vector2(centre.X > 220 ? -1 : 1, centre.Y < -480 ? -1 : 1);

        // The fingertip rests near the edge that the hand comes from, so that the hand lies beside a button's label, not on it.
        hand.Position = centre - offset - new Vector2(0, hand.Scale.Y * size.Y * FingertipReach);
    }
}
