/*
 * Builds an untitled popup with a close button and no content.
 */
namespace Clinkworks;

[UIPath("UI/Popup/PopupEventEnter")]
public sealed partial class PopupEventEnter : UIBase
{
    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
