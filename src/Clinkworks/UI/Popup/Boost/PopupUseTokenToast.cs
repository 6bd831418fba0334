namespace Clinkworks;

/// <summary>A short cheer after a token was used. It hides as soon as its entrance, which includes a pause, is over.</summary>
[UIPath("UI/Popup/PopupUseTokenToast")]
public sealed class PopupUseTokenToast : UIBase
{
    private const float ShowSeconds = 1.4f;
    private const float SpringPart = 0.2f;

    private Image tokenImg = null!;
    private Label msgText = null!;

    // It takes no clicks, so the next token may be used while it is still up.
    public override void Show()
    {
        if (!Active)
            return;

        DrawToken();
        ShowImediately();
    }

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        DrawToken();
    }

    public override void OnShowAfter()
    {
        base.OnShowAfter();
        Hide();
    }

    protected override Node Build()
    {
        var notice = Kit.Shaded(Tone.Purple, 28).Sized(600, 116).Pinned(Anchor.Top, 0, -70).With(
            Kit.Rays(220, 0.8f).At(-215, 0),
            Kit.Icon(out tokenImg, 104).At(-215, 0),
            Kit.Value(out msgText, 32).Sized(430, 96).At(75, 0),
            Kit.Burst("fx/Star", Tone.Gold.Light, Color.White).At(-215, 0));
        return Kit.Page(notice).Having(ScreenMotion.Of(
            notice,
            show: t => (notice.Alpha, notice.Scale) = (1, new Vector2(Ease.OutBack.At(Math.Min(t / SpringPart, 1)))),
            hide: t => notice.Alpha = 1 - t,
            ShowSeconds));
    }

    private void DrawToken()
    {
        tokenImg.Sprite = BoostToken.IconOf(BoostToken.InUse);
        msgText.Text = Texts.Format("str_booster_notice_1", BoostToken.MultiplierOf(BoostToken.InUse));
        SoundPlayer.Instance.PlaySound("upgrade");
    }
}
