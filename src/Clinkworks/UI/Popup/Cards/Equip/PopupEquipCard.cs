namespace Clinkworks;

[UIPath("UI/Popup/PopupEquipCard")]
public sealed partial class PopupEquipCard : UIBase
{
    public void Init(int roomIdx) { } // TODO

    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
