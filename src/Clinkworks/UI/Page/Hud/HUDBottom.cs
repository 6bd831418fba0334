namespace Clinkworks;

[UIPath("UI/Page/HUDBottom")]
public sealed partial class HUDBottom : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    public Vector2 GetPiggyPos() => Vector2.Zero; // TODO

    protected override Node Build() => new(); // TODO
}
