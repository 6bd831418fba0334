namespace Clinkworks;

/// <summary>Waits for a tap in an area, by default anywhere, and shows nothing.</summary>
public sealed class TutorialEntityClickAny : TutorialEntity
{
    public Node ClickAble { get => field ?? Map.Node; init; }

    public void Click() => Done();

    protected override void Update()
    {
        if (WasTappedOn(ClickAble))
            Click();
    }
}
