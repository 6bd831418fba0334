/*
 * Puts the tracking choice to the player and passes the answer to KivNative. The showing is logged
 * from Show; a yes is logged as well and stores 1 under Config.TrackingSaveKey, while a no just
 * passes false. Either answer hides the popup.
 */
namespace Clinkworks;

/// <summary>Asks whether adverts may be matched to the player.</summary>
[UIPath("UI/Popup/PopupTracking")]
public sealed class PopupTracking : UIBase
{
    internal Button noBtn = null!;
    internal Button okBtn = null!;

    public override void Show()
    {
        base.Show();
        GameAnalytics.LogEverywhere("m_idfa_pop");
    }

    protected override Node Build() =>
        Kit.Popup("str_tracking_title",
            Kit.Showcase(Tone.Blue, 290,
                new Rig("rigs/Warden", "Point").Scaled(0.9f).At(-135, -130),
                Kit.Icon("pictures/Tracking_Settings", 240).At(120, 0).Having(Idle.Sway(3))),
            Kit.Body("str_tracking_desc"),
            Kit.Row(
                Kit.Button(out noBtn, "str_tracking_no", Tone.Navy).OnClick(onClickNo),
                Kit.Button(out okBtn, "str_tracking_yes", Tone.Green).OnClick(onClickYes)));

    private void onClickNo()
    {
        KivNative.SetAdvertiserTrackingEnabled(false);
        Hide();
    }

    private void onClickYes()
    {
        KivNative.SetAdvertiserTrackingEnabled(true);
        GameAnalytics.LogEverywhere("m_idfa_accept");
        Prefs.SetInt(Config.TrackingSaveKey, 1);
        Hide();
    }
}
