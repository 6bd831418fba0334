namespace Clinkworks;

[UIPath("UI/Popup/PopupEventReward")]
public sealed partial class PopupEventReward : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
