namespace Clinkworks;

[Template("UI/Popup/SmallToast")]
public sealed partial class ToastMessageSmallPopup : View
{
    public void Show(string context, int index, bool sequence, Action<Node> endCb) => this.Delay(1, () => endCb(Node)); // TODO

    protected override Node Build() => new(); // TODO
}
