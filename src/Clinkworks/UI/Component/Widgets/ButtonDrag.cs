namespace Clinkworks;

/// <summary>Makes a button click wherever the press that began on it is let go, and keeps that drag from the list beneath.</summary>
/// <param name="target">The button to click; by default the one that this sits on.</param>
public sealed class ButtonDrag(Button? target = null) : Component, IDragHandler
{
    // Let go over itself, the button clicks by itself.
    public void OnEndDrag(PointerEvent pointer)
    {
        if (Node is not Button own || World.Current.Input.PressTargetAt(pointer.Position) != own)
            target?.Click();
    }

    protected override void OnCreate()
    {
        var own = Node.Get<Button>();
        target ??= own;
        if (own != null && own != target)
            own.Clicked += target!.Click;
    }
}
