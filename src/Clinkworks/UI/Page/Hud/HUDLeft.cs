/*
 * Declares a page under its own UI path and builds one empty node for it.
 */
namespace Clinkworks;

[UIPath("UI/Page/HUDLeft")]
public sealed partial class HUDLeft : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    public void Init() { } // TODO

    protected override Node Build() => new(); // TODO
}
