namespace Clinkworks;

[UIPath("UI/Popup/PopupDailyPackage")]
public sealed partial class PopupDailyPackage : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
