/*
 * Adds a fixed span of boost time for an advert, or for a plain tap by a VIP, as long as a whole
 * use still fits under the limit. While a boost runs, DrawTime is subscribed to the remaining
 * time; it redraws the bar and works out remain_cnt, which gates both click handlers. AddTime only
 * moves the end time, and the popup follows through that subscription.
 */
namespace Clinkworks;

/// <summary>A plainer boost popup, in which an advert adds time and tokens play no part.</summary>
[UIPath("UI/Popup/PopupAdsTime")]
public sealed partial class PopupAdsTime : UIBase
{
    private const string Reference = "boost";
    private const GameNotificationSystem.NotificationCategory Dot = GameNotificationSystem.NotificationCategory.BoostCnt;

    private readonly CompositeDisposable disposables = [];
    private Bar timeSlider = null!;
    private Label maxTimeText = null!;
    private Label remainTimeText = null!;
    internal Label remainCntText = null!;
    private Label remainVipCntText = null!;
    internal Button adsButton = null!;
    private Button vipButton = null!;
    private Button vipMoveButton = null!;
    private Node vipBannerRoot = null!;
    private Label ADBtnText = null!;
    private int remain_cnt;
    private int totalTime;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        GameRoot.Instance.PluginSystem.ADProp.ShowBannerAD(BannerPosition.BottomCenter);
        // Needed before the first draw, since DrawSeconds derives both the bar and the uses left
        // from it.
        totalTime = BoostToken.LimitSeconds;
        maxTimeText.Text = BoostToken.LimitText;
        ADBtnText.ShowBrief(BoostToken.SecondsPerUse);
        if (Player.isInBoost)
            WatchTime();
        else
            DrawSeconds(0);

        DrawButtons();
    }

    public override void Hide()
    {
        base.Hide();
        GameRoot.Instance.PluginSystem.ADProp.HideBannerAD();
    }

    protected override void OnDestroy() => disposables.Clear();

    private void WatchTime()
    {
        // Clearing first leaves a single subscription, so that a tick is not drawn twice.
        disposables.Clear();
        disposables.Add(Player.RemainBoostTimeProperty.Subscribe(DrawTime));
    }

    private void DrawTime(int seconds)
    {
        // Kept to see whether this tick changes the number of uses, as the notification is touched
        // only then or when the time has run out.
        var before = remain_cnt;
        DrawSeconds(Math.Max(seconds, 0));
        DrawButtons();
        if (seconds <= 0)
            disposables.Clear();

        if (seconds <= 0 || (remain_cnt != before && remain_cnt <= 0))
            GameRoot.Instance.NotificationSystem.RemoveOnceNotification(Dot);
        else if (remain_cnt != before)
            GameRoot.Instance.NotificationSystem.AddOnceNotification(Dot);
    }

    private void DrawSeconds(int seconds)
    {
        remainTimeText.Active = seconds > 0;
        remainTimeText.ShowFull(seconds);
        timeSlider.Value = totalTime > 0 ? (float)seconds / totalTime : 0;
        // Whole uses that still fit, rounded down: with a limit of 7200, 1800 per use and 3000
        // seconds left, (7200 - 3000) / 1800 gives 2. A use length of zero gives 0, which turns
        // the buttons off.
        remain_cnt = BoostToken.SecondsPerUse > 0 ? (totalTime - seconds) / BoostToken.SecondsPerUse : 0;
    }

    private void DrawButtons()
    {
        AdvertKit.ShowForPlayer(adsButton, vipButton, vipBannerRoot);
        var (button, count) = GameRoot.Instance.ShopSystem.VIP ? (vipButton, remainVipCntText) : (adsButton, remainCntText);
        // With no use left the button stops reacting and the tag around the number disappears with
        // it.
        button.Interactable = count.Parent!.Active = remain_cnt > 0;
        count.Text = $"{remain_cnt}";
    }

    private void OnClickAds()
    {
        if (remain_cnt > 0)
            RewardedAdvert.Watch(Reference, AddTime);
    }

    private void OnClickVip()
    {
        if (remain_cnt > 0)
            AddTime();
    }

    private void OnClickVipMove() => VipOffer.Open(Reference, DrawButtons);

    private void AddTime()
    {
        // A running boost is extended from its own end, so the time left is kept; a new one counts
        // from now. Only a new one has to subscribe, start the timer of the HUD and refresh the
        // room levels.
        if (Player.isInBoost)
        {
            Player.SetBoostEndTime(Player.GetBoostEndTime().AddSeconds(BoostToken.SecondsPerUse));
        }
        else
        {
            Player.SetBoostEndTime(TimeSystem.GetCurTime().AddSeconds(BoostToken.SecondsPerUse));
            WatchTime();
            GameRoot.Instance.UISystem.GetUI<HUDBottom>()?.StartBoostTimer();
            InGameBase.getGameBase.RefreshRoomLevels();
        }

        GameRoot.Instance.BuffManager.UpdateImmediately();
        SoundPlayer.Instance.PlaySound("upgrade");
    }
}
