namespace Clinkworks;

[UIPath("UI/Popup/PopupRoulette")]
public sealed partial class PopupRoulette : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
