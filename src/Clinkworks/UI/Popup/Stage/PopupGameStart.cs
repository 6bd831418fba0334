namespace Clinkworks;

[UIPath("UI/Popup/PopupGameStart")]
public sealed partial class PopupGameStart : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
