namespace Clinkworks;

[UIPath("UI/Popup/PopupNewRoom")]
public sealed partial class PopupNewRoom : UIBase
{
    public void Show(int roomIdx) { } // TODO

    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
