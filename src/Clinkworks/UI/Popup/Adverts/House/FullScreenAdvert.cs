/*
 * Counts an advert's time in real seconds and reports through Close whether it ran to its end. A
 * rewarded advert closes itself with true after 5 seconds; an interstitial stays until the player
 * closes it, which is possible after 2.
 */
namespace Clinkworks;

/// <summary>A rewarded advert pays unless it is closed before its end. An interstitial may be closed only after a moment.</summary>
public sealed partial class FullScreenAdvert(JokeAdvert advert, AdvertKind kind, Action<bool> closed) : SystemDialog(closed)
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 2;

    internal Button closeBtn = null!;
    private Bar progress = null!;
    private Label countdown = null!;
    private float elapsed;
    private int shownSeconds;

    public AdvertKind Kind => kind;

    private float Length => kind == AdvertKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnCreate() => DrawCountdown();

    protected override void Update()
    {
        elapsed += Time.RealDelta;
        DrawCountdown();
        if (kind == AdvertKind.Rewarded && elapsed >= Length)
            Close(true);
    }

    protected override void OnBack()
    {
        // The back key also lands here, even while the button is hidden, so the check keeps an
        // interstitial open. A rewarded advert closed after 3 seconds answers false.
        if (closeBtn.Active)
            Close(elapsed >= Length);
    }

    private void DrawCountdown()
    {
        progress.Value = elapsed / Length;
        // Rounds up, so 4.2 seconds left reads 5, and 0 appears only when the time is over.
        var left = Math.Max((int)MathF.Ceiling(Length - elapsed), 0);
        if (left == shownSeconds)
            return;

        shownSeconds = left;
        closeBtn.Active = kind == AdvertKind.Rewarded || left == 0;
        var key = left == 0 ? "str_advert_over" : kind == AdvertKind.Rewarded ? "str_advert_reward_in" : "str_advert_close_in";
        countdown.Text = Texts.Format(key, left);
    }
}
