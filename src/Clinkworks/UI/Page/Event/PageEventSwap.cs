namespace Clinkworks;

[UIPath("UI/Page/PageEventSwap")]
public sealed partial class PageEventSwap : UIBase
{
    public override UIBaseType UIType => UIBaseType.Top;

    public bool isStartSwap => true; // TODO

    public void SetHide() => Hide(); // TODO

    protected override Node Build() => new(); // TODO
}
