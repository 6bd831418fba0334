namespace Clinkworks;

[UIPath("UI/Popup/PopupPiggyBank")]
public sealed partial class PopupPiggyBank : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
