namespace Clinkworks;

[UIPath("UI/Popup/PopupAbility")]
public sealed partial class PopupAbility : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
