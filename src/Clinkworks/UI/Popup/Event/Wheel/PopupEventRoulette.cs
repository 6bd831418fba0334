namespace Clinkworks;

[UIPath("UI/Popup/PopupEventRoulette")]
public sealed partial class PopupEventRoulette : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
