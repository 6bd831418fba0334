namespace Clinkworks;

[UIPath("UI/Popup/PopupEventQuest")]
public sealed partial class PopupEventQuest : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
