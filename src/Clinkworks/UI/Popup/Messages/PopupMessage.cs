namespace Clinkworks;

[UIPath("UI/Popup/PopupMessage")]
public sealed partial class PopupMessage : UIBase
{
    public void Set(string? title, string? context, Action? onYes = null, Action? onNo = null) { } // TODO

    public void SetBanner() { } // TODO

    protected override Node Build() => new(); // TODO
}
