namespace Clinkworks;

/// <summary>The warden's question: OK, and Cancel when there is a way to say no.</summary>
[UIPath("UI/Popup/PopupMessage")]
public sealed partial class PopupMessage : UIBase
{
    private Label Title = null!;
    private Label Desc = null!;
    internal ToneButton OKBtn = null!;
    internal ToneButton CancelBtn = null!;
    internal ToneButton OfferBtn = null!;
    internal Button outside = null!;
    private PackageBannerComponent banner = null!;
    private Rig warden = null!;
    private Image mark = null!;
    private static readonly (string Clip, string Mark) Asking = ("Talk", "ui/Question");
    private static readonly (string Clip, string Mark) Telling = ("Point", "ui/Info");

    private Action? OnYes;
    private Action? OnNo;
    private Action? OnOffer;

    /// <summary>True while the box asks whether to leave a game that could not be saved; closing the window again leaves.</summary>
    public bool IsLeaveUnsaved { get; set; }

    public void Set(string? title, string? context, Action? onYes = null, Action? onNo = null)
    {
        (Title.Text, Desc.Text, OnYes, OnNo, OnOffer, IsLeaveUnsaved) = (title, context, onYes, onNo, null, false);
        banner.Active = OfferBtn.Active = false;
        Answers(("str_ok", Tone.Green), ("str_cancel", Tone.Red));
        CancelBtn.Active = closeBtn!.Active = onNo != null;
        outside.Active = false;
        // The warden asks a question with a "?", and points out a plain notice with an "i".
        Look(onNo != null ? Asking : Telling);
    }

    /// <summary>
    /// For a question whether to quit: a tap on the dimmed screen beside the box closes it without an answer, as the back key
    /// and Cancel do.
    /// </summary>
    public void StayOnTapOutside()
    {
        outside.Active = true;
        Look(Asking);
    }

    /// <summary>
    /// For a question whose yes throws play away, such as leaving a game that could not be saved: the yes says that it leaves,
    /// in red, and the safe no says stay, in green. Call it after <see cref="Set"/>.
    /// </summary>
    public void WarnOfLoss() => Answers(("str_leave", Tone.Red), ("str_stay", Tone.Green));

    private void Answers((string Key, Tone Tone) yes, (string Key, Tone Tone) no)
    {
        (OKBtn.Tone, CancelBtn.Tone) = (yes.Tone, no.Tone);
        OKBtn.Caption.Localized(yes.Key);
        CancelBtn.Caption.Localized(no.Key);
    }

    /// <summary>Adds an answer beside OK, for a notice that knows a way out: the button's text and what it does.</summary>
    public void Offer(string captionKey, Action onChoose)
    {
        OnOffer = onChoose;
        OfferBtn.Caption.Localized(captionKey);
        OfferBtn.Active = true;
    }

    /// <summary>Adds the shop's offer, if it has one. Call it after <see cref="Set"/>.</summary>
    public void SetBanner()
    {
        banner.Init();
        if (banner.Active)
            Look(("Cheer", "ui/Gift"));
    }

    private void Look((string Clip, string Mark) mood)
    {
        warden.Play(mood.Clip, loop: true);
        mark.Sprite = Sprite.Get(mood.Mark);
    }

    public void ClickOk() => Answer(ref OnYes);

    public void ClickCancel() => Answer(ref OnNo);

    protected override void OnCreate()
    {
        OKBtn.Clicked += ClickOk;
        CancelBtn.Clicked += ClickCancel;
        OfferBtn.Clicked += () => Answer(ref OnOffer);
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
