namespace Kiv;

/// <summary>Lets the button that it sits on be pressed once per activation.</summary>
public sealed class MultiClickBlockButton : Component
{
    private Button? target;

    public void ClickBlock() => target?.Interactable = false;

    protected override void OnCreate()
    {
        target = Node.Get<Button>();
        target?.Clicked += ClickBlock;
    }

    protected override void OnActivate() => target?.Interactable = true;
}
