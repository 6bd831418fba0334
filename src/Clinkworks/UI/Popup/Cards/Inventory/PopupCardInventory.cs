namespace Clinkworks;

[UIPath("UI/Popup/PopupCardInventory")]
public sealed partial class PopupCardInventory : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
