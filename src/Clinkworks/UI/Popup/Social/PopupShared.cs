namespace Clinkworks;

[UIPath("UI/Popup/PopupShared")]
public sealed partial class PopupShared : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
