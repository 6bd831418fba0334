namespace Clinkworks;

/// <summary>Makes the button that it sits on open the list of our other games.</summary>
public sealed class PebbinLinkCall : Component
{
    protected override void OnCreate() =>
        Node.Get<Button>()!.Clicked += () => GameRoot.Instance.UISystem.OpenUI<PopupOneLink>(popup => popup.Set());
}
