namespace Clinkworks.Engine;

/// <summary>
/// Takes the host's input and hands it out at the start of the next frame, so that even an instant click is never missed.
/// </summary>
public sealed class InputQueue
{
    private const float DragThreshold = 10;

    // The second press of a double click comes this soon after the first click, about where it was.
    private const double EchoSeconds = 0.3;
    private const float EchoReach = 48;

    private readonly Queue<(Kind Kind, Vector2 Value)> events = new();
    private readonly World world;
    private Vector2 pressPosition;
    private Node? hit;
    private Node? pressed;
    private Node? hovered;
    private IDragHandler? dragged;
    private bool hasTravelled;
    private bool isInWindow;
    private (Vector2 Position, double Time) lastClick = (default, double.NegativeInfinity);
    private double refusesEchoUntil = double.NegativeInfinity;

    internal InputQueue(World world) => this.world = world;

    private enum Kind
    {
        Move,
        Down,
        Up,
        Leave,
        Wheel,
        Back,
    }

    /// <summary>Whether the window should show the hand cursor.</summary>
    public bool IsOverButton => hovered is not (null or Selectable { Interactable: false } or Selectable { ShowsHand: false });

    /// <summary>While there are any, the last one gets the back key and the game hears nothing of it.</summary>
    public List<Action> BackInterceptors { get; } = [];

    internal Vector2 Position { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal bool BackWasReleased { get; private set; }

    internal Selectable? Selected { get; private set; }

    /// <summary>Positions are in world coordinates.</summary>
    public void Move(Vector2 position) => events.Enqueue((Kind.Move, position));

    public void Press(Vector2 position) => events.Enqueue((Kind.Down, position));

    public void Release(Vector2 position) => events.Enqueue((Kind.Up, position));

    /// <summary>The pointer left the window.</summary>
    public void Leave() => events.Enqueue((Kind.Leave, default));

    /// <summary>Notches are positive away from the player.</summary>
    public void Wheel(float notches) => events.Enqueue((Kind.Wheel, new Vector2(0, notches)));

    public void ReleaseBack() => events.Enqueue((Kind.Back, default));

    /// <summary>
    /// Refuses the second press of a double click whose first click has just closed a screen, so that it does not reach what
    /// lay beneath. Call it from the click that closes; at any other time it does nothing.
    /// </summary>
    public void RefuseEchoOfClick()
    {
        if (lastClick.Time == world.Clock.RealNow)
            refusesEchoUntil = lastClick.Time + EchoSeconds;
    }

    /// <summary>Whether a press at a point now would be taken for the second half of a double click, and refused.</summary>
    public bool RefusesPressAt(Vector2 point) =>
        world.Clock.RealNow <= refusesEchoUntil && Vector2.Distance(point, lastClick.Position) <= EchoReach;

    /// <summary>The frontmost node that stops the pointer at a point.</summary>
    public Node? NodeAt(Vector2 point) => HitTest.Find(world, point);

    /// <summary>The node whose handlers a press at a point would reach.</summary>
    public Node? PressTargetAt(Vector2 point) => PressTargetOf(NodeAt(point));

    internal void Dispatch()
    {
        WentDown = WentUp = BackWasReleased = false;
        var hoverMayHaveChanged = events.Count > 0 || world.Clock.Frame % 6 == 0;
        while (events.TryDequeue(out var next))
            Log.Guard(static call => call.Queue.Handle(call.next.Kind, call.next.Value), (Queue: this, next));

        if (hoverMayHaveChanged)
            Hover(isInWindow && dragged == null ? PressTargetAt(Position) : null);
    }

    /// <summary>Lets go without a click.</summary>
    internal void Cancel()
    {
        events.Clear();
        EndPress(Describe(Vector2.Zero));
    }

    private static T? Handler<T>(Node node, int index) where T : class =>
        index < 0 ? node as T : node.Components[index] is { Enabled: true } component ? component as T : null;

    private static (Node? Node, T? Handler) FindAbove<T, TState>(Node? node, TState state, Func<T, TState, bool> accepts) where T : class
    {
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.SwallowsPresses)
                return default;
        }

        for (; node != null; node = node.Parent)
        {
            for (var i = -1; i < node.Components.Count; i++)
            {
                if (Handler<T>(node, i) is { } handler && accepts(handler, state))
                    return (node, handler);
            }
        }

        return default;
    }

    private static Node? PressTargetOf(Node? node) =>
        FindAbove<IPressHandler, int>(node, 0, static (handler, _) => handler.TakesPresses).Node;

    private static void Tell<TState>(Node? node, TState state, Action<IPressHandler, TState> message)
    {
        for (var i = -1; node.Exists() && i < node.Components.Count; i++)
        {
            if (Handler<IPressHandler>(node, i) is { } handler)
                message(handler, state);
        }
    }

    private void Handle(Kind kind, Vector2 value)
    {
        if (kind is Kind.Move or Kind.Down or Kind.Up)
            MoveTo(value);

        switch (kind)
        {
            case Kind.Down when !IsDown && !IsEcho(): Down(); break;
            case Kind.Up when IsDown: Up(); break;
            case Kind.Leave: isInWindow = false; break;
            case Kind.Back when BackInterceptors.Count > 0: BackInterceptors[^1](); break;
            case Kind.Back: BackWasReleased = true; break;
            case Kind.Wheel: Scroll(value.Y); break;
        }
    }

    // Only one press is refused: a third is meant.
    private bool IsEcho()
    {
        var isEcho = RefusesPressAt(Position);
        if (isEcho)
            refusesEchoUntil = double.NegativeInfinity;

        return isEcho;
    }

    private void Scroll(float notches) =>
        FindAbove<IWheelHandler, float>(NodeAt(Position), notches, static (handler, turn) => handler.OnWheel(turn));

    private void Down()
    {
        (IsDown, WentDown, hasTravelled, pressPosition) = (true, true, false, Position);
        hit = NodeAt(Position);
        pressed = PressTargetOf(hit);
        Selected = pressed as Selectable;
        Tell(pressed, Describe(Vector2.Zero), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void MoveTo(Vector2 position)
    {
        var (delta, from) = (position - Position, Position);
        (Position, isInWindow) = (position, true);
        if (!IsDown || delta == Vector2.Zero)
            return;

        // The drag begins where the pointer crossed the threshold, not where this move left it: a fast mouse can go from one
        // end of a stroke to the other in a single move, and a handler that starts a stroke where the drag begins needs all of it.
        if (!hasTravelled && Vector2.Distance(Position, pressPosition) >= DragThreshold)
        {
            var crossing = pressPosition + Vector2.Normalize(Position - pressPosition) * DragThreshold;
            BeginDrag(new PointerEvent(crossing, pressPosition, crossing - from));
        }

        if (dragged is SceneObject { IsRunning: true })
            dragged.OnDrag(Describe(delta));
    }

    private void BeginDrag(PointerEvent pointer)
    {
        hasTravelled = true;
        (var node, dragged) =
            FindAbove<IDragHandler, Vector2>(hit, Position - pressPosition, static (handler, way) => handler.TakesDrag(way));
        if (dragged != null && node != pressed)
            LetGoOfPressed(pointer);

        dragged?.OnBeginDrag(pointer);
    }

    private void Up()
    {
        var (target, pointer) = (pressed, Describe(Vector2.Zero));
        var isClick = target != null && target == PressTargetAt(Position);
        WentUp = true;
        EndPress(pointer);
        if (!isClick)
            return;

        lastClick = (Position, world.Clock.RealNow);
        Tell(target, pointer, static (handler, pointer) => handler.OnClick(pointer));
    }

    private void EndPress(PointerEvent pointer)
    {
        var wasDragged = dragged;
        (IsDown, dragged, hit) = (false, null, null);
        LetGoOfPressed(pointer);
        if (wasDragged is SceneObject { IsDestroyed: false })
            wasDragged.OnEndDrag(pointer);
    }

    private void LetGoOfPressed(PointerEvent pointer)
    {
        (var node, pressed) = (pressed, null);
        Tell(node, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;

        Tell(hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        Tell(hovered = node, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    private PointerEvent Describe(Vector2 delta) => new(Position, pressPosition, delta);
}
