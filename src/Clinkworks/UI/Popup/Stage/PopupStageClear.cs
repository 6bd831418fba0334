namespace Clinkworks;

[UIPath("UI/Popup/PopupStageClear")]
public sealed partial class PopupStageClear : UIBase
{
    public void Init() { } // TODO

    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
