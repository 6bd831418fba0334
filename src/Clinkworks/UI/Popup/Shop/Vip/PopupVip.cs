namespace Clinkworks;

[UIPath("UI/Popup/PopupVip")]
public sealed partial class PopupVip : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
