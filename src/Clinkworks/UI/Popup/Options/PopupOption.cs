namespace Clinkworks;

[UIPath("UI/Popup/PopupOption")]
public sealed partial class PopupOption : UIBase
{
    protected override Node Build() => new(); // TODO
}
