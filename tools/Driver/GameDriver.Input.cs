namespace Clinkworks.Driver;

public sealed partial class GameDriver
{
    private static readonly Vector2[] PlacesToTry = [Anchor.Centre, new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>Clicks a widget as a player would, scrolling to it first, and fails when it is hidden, covered or off screen.</summary>
    public void Click(Node widget)
    {
        ScrollTo(widget);

        // A click on a widget is a deliberate one: where the game would take it for the second half of a double click, it waits.
        if (PlaceToPress(widget) is { } echo && World.Input.RefusesPressAt(echo))
            RunUntil(() => !World.Input.RefusesPressAt(echo), 1, "a press that is no double click");

        ClickAt(PlaceToPress(widget) ?? throw new DriverException($"{widget.Path} cannot be clicked: {WhyUnreachable(widget)}."));
    }

    /// <summary>Whether a press would reach the widget just now.</summary>
    public bool CanClick(Node? widget) =>
        widget != null && widget is not Selectable { Interactable: false } && PlaceToPress(widget) != null;

    /// <summary>Presses and lets go at a point of the world, over two frames.</summary>
    public void ClickAt(Vector2 point) => Hold(point, 0);

    /// <summary>Presses a widget and keeps the button down for some seconds.</summary>
    public void Hold(Node widget, double seconds) =>
        Hold(PlaceToPress(widget) ?? throw new DriverException($"{widget.Path} cannot be pressed: {WhyUnreachable(widget)}."), seconds);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        LetGo(to);
    }

    /// <summary>Presses Escape.</summary>
    public void Back()
    {
        World.Input.ReleaseBack();
        Step();
    }

    /// <summary>Scrolls the lists that hold a widget until it can be reached; does nothing when it already can.</summary>
    public void ScrollTo(Node widget)
    {
        World.MakeCurrent();
        if (PlaceToPress(widget) == null && widget.GetInParents<SideColumn>() != null)
            ShowRoof();

        for (var above = widget.Parent; above != null && PlaceToPress(widget) == null; above = above.Parent)
        {
            if (above is not ScrollView { Enabled: true } list)
                continue;

            var offCentre = list.ToLocal(widget.WorldRect.Centre) - list.Rect.Centre;
            var offset = list.Offset + (list.Axis == Axis.Vertical ? -offCentre.Y : offCentre.X);
            if (list is Pager pager)
                pager.GoTo((int)MathF.Round(offset / pager.Width), instantly: true);
            else
                list.JumpTo(offset);

            // What a scroll uncovers settles in the next frame, as the player sees it: a room panel that left the bars' cover takes taps again.
            Step();
        }
    }

    private void Hold(Vector2 point, double seconds)
    {
        World.Input.Press(point);
        Step();
        Run(seconds);
        LetGo(point);
    }

    private void LetGo(Vector2 point)
    {
        World.Input.Release(point);
        World.Input.Leave();
        Step();
    }

    /// <summary>A point at which a press would reach the widget; null when there is none.</summary>
    public Vector2? PlaceToPress(Node widget)
    {
        World.MakeCurrent();
        if (!widget.ActiveInScene)
            return null;

        foreach (var place in PlacesToTry)
        {
            var point = widget.ToWorld(widget.Rect.At(place));
            var reached = widget is IPressHandler
                ? World.Input.PressTargetAt(point) == widget
                : World.Input.NodeAt(point)?.IsWithin(widget) == true;
            if (reached)
                return point;
        }

        return null;
    }

    private string WhyUnreachable(Node widget) =>
        !widget.ActiveInScene ? "it is hidden"
        : !Screen.Bounds.Contains(widget.WorldRect.Centre) ? "it is off screen"
        : World.Input.NodeAt(widget.WorldRect.Centre) is { } cover ? $"a click there lands on {cover.Path}"
        : "it takes no clicks";
}
