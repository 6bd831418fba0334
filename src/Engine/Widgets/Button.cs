namespace Clinkworks.Engine;

public class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Replaces every listener of <see cref="Clicked"/>, for a cell that is filled again and again.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    /// <summary>Runs the listeners whatever the button's state.</summary>
    public void RaiseClicked() => Log.Guard(Clicked);

    protected override void OnClicked() => RaiseClicked();
}
