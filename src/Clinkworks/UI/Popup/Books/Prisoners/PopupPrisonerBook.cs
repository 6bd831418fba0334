namespace Clinkworks;

[UIPath("UI/Popup/PopupPrisonerBook")]
public sealed partial class PopupPrisonerBook : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
