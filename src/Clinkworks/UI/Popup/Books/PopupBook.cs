/*
 * Builds the popup as a frame with a close button.
 */
namespace Clinkworks;

[UIPath("UI/Popup/PopupBook")]
public sealed partial class PopupBook : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
