/*
 * Shows a bubble that stands on the bottom bar and takes the player to the stage's last room when
 * tapped. Show works out its place anew on each call.
 */
namespace Clinkworks;

/// <summary>The bubble above the bottom bar that leads to the money waiting for the bus.</summary>
[Template(Address)]
public sealed class StoreAds : View
{
    public const string Address = "UI/Component/StoreAds";

    public void Show()
    {
        Active = true;
        // Without a bottom bar the bubble stands on the screen's lower edge. Only the height is
        // converted to the parent's space, as X stays 0.
        var barTop = GameRoot.Instance.UISystem.GetUI<HUDBottom>()?.Bar.WorldRect.Top ?? Screen.Bounds.Bottom;
        Node.LocalPosition = new Vector2(0, Node.Parent!.ToLocal(new Vector2(0, barTop)).Y);
    }

    public void Hide() => Active = false;

    protected override Node Build() =>
        Kit.Tappable(130, 150, new Image("pictures/Store_Bubble").Having(Idle.Bob()))
            .Pivoted(Anchor.Bottom).Having(new Canvas(SortingLayer.Page, 50))
            .OnClick(() => InGameBase.getGameBase.GotoRoom(StoreADSystem.LastRoomOfStage()));
}
