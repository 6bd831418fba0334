/*
 * Shows a popup with a close button and no title text.
 */
namespace Clinkworks;

[UIPath("UI/Popup/PopupEventProgress")]
public sealed partial class PopupEventProgress : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
