namespace Clinkworks;

[UIPath("UI/Page/HUD", true)]
public sealed partial class HUD : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    public void SyncData() { } // TODO

    public Vector2 GetHUDWorldPos(int idx) => Vector2.Zero; // TODO

    protected override Node Build() => new(); // TODO
}
