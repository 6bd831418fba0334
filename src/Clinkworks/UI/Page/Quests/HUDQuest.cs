namespace Clinkworks;

[UIPath("UI/Page/HUDQuest", true)]
public sealed partial class HUDQuest : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    public void Init() { } // TODO

    public Node EndTrans { get; } = new Node().At(0, Screen.Height / 2 - 235); // TODO

    public void ChangeQuestLang() { } // TODO

    protected override Node Build() => new(EndTrans); // TODO
}
