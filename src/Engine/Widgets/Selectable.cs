namespace Clinkworks.Engine;

/// <summary>A rectangle that answers to presses. It draws nothing itself.</summary>
public abstract class Selectable : Node, IPressHandler
{
    protected Selectable() => BlocksPointer = true;

    /// <summary>Raised for every accepted click, before its effect: the place for a sound.</summary>
    public event Action? Tapped;

    /// <summary>Raised for a click that an unavailable widget swallows, so that even a "no" is an answer.</summary>
    public event Action? Refused;

    /// <summary>When false the widget looks unavailable and swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the widget looks as usual but is no widget: presses go to whatever holds it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>False for a tap area that shouldn't turn the cursor into a hand, such as a backdrop.</summary>
    public bool ShowsHand { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    bool IPressHandler.TakesPresses => Enabled;

    /// <summary>Does what a click does, if a click would be accepted.</summary>
    public void Click()
    {
        if (!Enabled || !ActiveInScene)
            return;

        if (!Interactable)
        {
            Log.Guard(Refused);
            return;
        }

        Log.Guard(Tapped);
        OnClicked();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPressHandler.OnHover(bool isOver) => IsHovered = isOver;

    void IPressHandler.OnClick(PointerEvent pointer) => Click();

    protected abstract void OnClicked();

    protected override void OnDeactivate() => IsPressed = false;
}
