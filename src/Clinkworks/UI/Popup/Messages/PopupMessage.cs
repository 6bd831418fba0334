namespace Clinkworks;

/// <summary>The warden's question: OK, and Cancel when there is a way to say no.</summary>
[UIPath("UI/Popup/PopupMessage")]
public sealed partial class PopupMessage : UIBase
{
    private Label Title = null!;
    private Label Desc = null!;
    internal Button OKBtn = null!;
    internal Button CancelBtn = null!;
    internal Button outside = null!;
    private PackageBannerComponent banner = null!;
    private Action? OnYes;
    private Action? OnNo;

    /// <summary>True while the box asks whether to leave a game that could not be saved; closing the window again leaves.</summary>
    public bool IsLeaveUnsaved { get; set; }

    public void Set(string? title, string? context, Action? onYes = null, Action? onNo = null)
    {
        (Title.Text, Desc.Text, OnYes, OnNo, IsLeaveUnsaved) = (title, context, onYes, onNo, false);
        banner.Active = false;
        CancelBtn.Active = closeBtn!.Active = onNo != null;
        outside.Active = false;
    }

    /// <summary>
    /// For a question whose only button is OK, such as whether to quit: a tap on the dimmed screen beside the box closes it
    /// without an answer, as the back key does, so that a player with only a mouse can stay.
    /// </summary>
    public void StayOnTapOutside() => outside.Active = true;

    /// <summary>Adds the shop's offer, if it has one. Call it after <see cref="Set"/>.</summary>
    public void SetBanner() => banner.Init();

    public void ClickOk() => Answer(ref OnYes);

    public void ClickCancel() => Answer(ref OnNo);

    protected override void OnCreate()
    {
        OKBtn.Clicked += ClickOk;
        CancelBtn.Clicked += ClickCancel;
        closeBtn!.Clicked += ClickCancel;
        outside.Clicked += Hide;
    }

    private void Answer(ref Action? callback)
    {
        (var answer, callback) = (callback, null);
        Log.Guard(answer);
        Hide();
    }
}
