namespace Clinkworks;

/// <summary>Press and hold: one action for a tap, on release, or one for every interval that the button stays down.</summary>
public sealed class ButtonPressed : Component, IPressHandler, IDragHandler
{
    private bool pressed;
    private float deltaTime;
    private int pressedCnt;

    public float click_interval { get; init; } = 0.5f;

    public Action? OnPressed { get; set; }

    /// <summary>Ends the press; letting go afterwards does nothing.</summary>
    public void OnCancel() => (pressed, deltaTime, pressedCnt) = (false, 0, 0);

    public void OnPointerDown(PointerEvent pointer) => pressed = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        var wasTap = pressed && pressedCnt == 0;
        OnCancel();
        if (wasTap)
            OnPressed?.Invoke();
    }

    // Taking the drag keeps an unsteady finger from scrolling the button away.
    public void OnDrag(PointerEvent pointer)
    {
    }

    protected override void Update()
    {
        if (pressed && deltaTime > click_interval)
        {
            (deltaTime, pressedCnt) = (0, pressedCnt + 1);
            OnPressed?.Invoke();
        }
        if (pressed)
            deltaTime += Time.Delta;
    }

    protected override void OnDeactivate() => OnCancel();
}
