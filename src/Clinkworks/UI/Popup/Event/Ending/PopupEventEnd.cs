namespace Clinkworks;

[UIPath("UI/Popup/PopupEventEnd")]
public sealed partial class PopupEventEnd : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
