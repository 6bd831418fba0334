namespace Clinkworks;

[UIPath("UI/Page/HUDQuest", true)]
public sealed partial class HUDQuest : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    public void Init() { } // TODO

    protected override Node Build() => new(); // TODO
}
