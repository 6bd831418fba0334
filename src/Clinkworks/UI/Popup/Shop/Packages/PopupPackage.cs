namespace Clinkworks;

[UIPath("UI/Popup/Package")]
public sealed partial class PopupPackage : UIBase
{
    public void Set(int idx) { } // TODO

    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
