/*
 * Builds an untitled popup frame with a close button for the map.
 */
namespace Clinkworks;

[UIPath("UI/Popup/PopupWorldmap")]
public sealed partial class PopupWorldmap : UIBase
{
    public void Show(bool isClear) { } // TODO

    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
