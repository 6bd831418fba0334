/*
 * Declares a page under its own UI path with one empty node, so neither Init nor RefreshBtn
 * changes anything.
 */
namespace Clinkworks;

[UIPath("UI/Page/HUDRight", true)]
public sealed partial class HUDRight : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    public void Init() { } // TODO

    public void RefreshBtn() { } // TODO

    protected override Node Build() => new(); // TODO
}
