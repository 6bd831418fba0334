namespace Clinkworks;

/// <summary>Covers the game while it loads, and while the bus takes everybody to the next world.</summary>
[UIPath("UI/Page/PageLoading")]
public sealed partial class LoadingPage : UIBase
{
    private const float RideSeconds = 2;
    private const float LingerSeconds = 2;
    private const float FadeSeconds = 2;
    private const string BusState = "Show_Bus";
    private const string HotdogState = "Show_Hotdog";

    private Node group = null!;
    private Animator scenes = null!;
    private LocalizeString caption = null!;

    /// <summary>Starts the page's scene. The bus ride of a world change also ends by itself.</summary>
    public void SetClear(bool isClear)
    {
        Tween.KillAll(this);
        App.IsScreenHidden = false;
        group.Alpha = 1;
        caption.keyLocalize = isClear ? "str_loading_bus" : "str_loading_hotdog";
        scenes.Play(isClear ? BusState : HotdogState, 0);
        if (isClear)
            this.Delay(RideSeconds, Arrive);
    }

    public void EndLoading()
    {
        // At start-up the texts and the language are known only from the next frame.
        this.Delay(0.01f, caption.Refresh);

        // Halfway through the linger the board has been built and shown, and the page still hides a stutter.
        App.IsScreenHidden = true;
        this.Delay(LingerSeconds / 2, App.PrepareDrawing);
        this.Sequence().AppendInterval(LingerSeconds).AppendCallback(() => App.IsScreenHidden = false)
            .Append(group.TweenAlpha(0, FadeSeconds).SetEase(Ease.InQuad)).OnComplete(Hide);
    }

    public override void OnShowBefore() => group.Alpha = 1;

    // The page has no hide animation, so the base finishes hiding at once.
    public override void Hide()
    {
        Tween.KillAll(this);
        App.IsScreenHidden = false;
        base.Hide();
    }

    // The next screen opens while the page is still up.
    private void Arrive()
    {
        (var next, OnUIHide) = (OnUIHide, null);
        Log.Guard(next);
        EndLoading();
    }
}
