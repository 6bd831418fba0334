/*
 * Loads and shows interstitial, rewarded and banner adverts through the platform's advert service.
 * The Initialize methods subscribe to the service's events and start the first loads; after that
 * the event handlers keep an advert loaded by asking again after each showing or failure. A
 * rewarded request locks the screen and parks its callback in OnRewardResult until an event, or a
 * shortcut, answers it through onRewardResult. VIP is read afresh at each step, so a player who
 * becomes VIP during the run stops loading adverts.
 */
namespace Clinkworks;

/// <summary>The game's only door to adverts. A VIP sees none and gets every reward at once.</summary>
public sealed class KivMaxProp
{
    private const float RetrySeconds = 64;

    private readonly IAdvertService service = PlatformServices.Current.Adverts;
    private readonly string adInterstitialUnitId = PlatformServices.Current.Settings.InterstitialUnitId;
    private readonly string adRewardUnitId = PlatformServices.Current.Settings.RewardedUnitId;
    private readonly string adBannerUnitId = PlatformServices.Current.Settings.BannerUnitId;
    /// <summary>
    /// Not null while a rewarded request waits for its answer; the handlers use it to tell a
    /// waiting player from a background load.
    /// </summary>
    private Action<bool>? OnRewardResult;
    /// <summary>
    /// Stays false when the player was VIP at initialisation or the service has not reported in,
    /// and then no event would arrive to answer a request.
    /// </summary>
    private bool hearsRewardedEvents;

    private static GameRoot Game => GameRoot.Instance;

    private static bool IsVip => Game.ShopSystem.VIP;

    public void InitializeInterstitialAds()
    {
        if (IsVip)
            return;

        service.Interstitial.Reported += OnInterstitialEvent;
        LoadInterstitial();
    }

    public void InitializeRewardedAds()
    {
        if (IsVip)
            return;

        service.Rewarded.Reported += OnRewardedEvent;
        hearsRewardedEvents = true;
        LoadRewardedAd();
    }

    public void InitializeBannerAds()
    {
        if (!IsVip)
            service.CreateBanner(adBannerUnitId, BannerPosition.TopCenter);
    }

    public void LoadInterstitial()
    {
        if (!IsVip)
            service.Interstitial.Load(adInterstitialUnitId);
    }

    public void LoadRewardedAd()
    {
        if (!IsVip)
            service.Rewarded.Load(adRewardUnitId);
    }

    /// <summary>Answers once, with whether the reward was earned. Features call <see cref="RewardedAdvert.Watch"/>.</summary>
    public void ShowRewardAD(Action<bool> OnSuccess)
    {
        // Locked before any branch, because the shortcut below can answer, and so unlock, within
        // this same call.
        Game.UISystem.LockScreen(true, true);
        OnRewardResult = OnSuccess;

        // A service that never started would never answer, and the screen would stay locked.
        if (IsVip || !hearsRewardedEvents)
            onRewardResult(IsVip);
        else if (service.Rewarded.IsReady(adRewardUnitId))
            service.Rewarded.Show(adRewardUnitId);
        else
            LoadRewardedAd();
    }

    public void ShowInterstitialAD()
    {
        if (IsVip || !service.Interstitial.IsReady(adInterstitialUnitId))
            return;

        service.Interstitial.Show(adInterstitialUnitId);
        Game.ShopSystem.AddADCount();
    }

    public void ShowBannerAD(BannerPosition bannerPos)
    {
        if (!IsVip)
            service.ShowBanner(adBannerUnitId, bannerPos);
    }

    public void HideBannerAD() => service.HideBanner(adBannerUnitId);

    private void OnInterstitialEvent(AdvertEvent what)
    {
        // A failed load waits 64 seconds before the next try, while a closed or undisplayed advert
        // is replaced at once.
        if (what is AdvertEvent.LoadFailed)
            Game.WaitSecondCallback(RetrySeconds, LoadInterstitial);
        else if (what is AdvertEvent.DisplayFailed or AdvertEvent.Hidden)
            LoadInterstitial();
    }

    private void OnRewardedEvent(AdvertEvent what)
    {
        switch (what)
        {
            // The player asked before an advert was ready, so it is shown on arrival; with nobody
            // waiting it just stays loaded.
            case AdvertEvent.Loaded when OnRewardResult != null:
                service.Rewarded.Show(adRewardUnitId);
                break;
            case AdvertEvent.LoadFailed:
                onRewardResult(false);
                Game.WaitSecondCallback(RetrySeconds, LoadRewardedAd);
                break;
            // Hidden also follows an advert that paid out. RewardReceived has by then cleared the
            // callback, so this false goes nowhere and only the reload counts.
            case AdvertEvent.DisplayFailed or AdvertEvent.Hidden:
                onRewardResult(false);
                LoadRewardedAd();
                break;
            case AdvertEvent.RewardReceived:
                onRewardResult(true);
                break;
        }
    }

    private void onRewardResult(bool value)
    {
        // With no request waiting there is no toast, count or unlock, so failed background loads
        // stay unnoticed.
        if (OnRewardResult is not { } callback)
            return;

        if (value)
            Game.ShopSystem.AddADCount();
        else
            ToastMessagePopup.Refuse("str_toast_no_ads");

        // Cleared before the callback runs, so the callback may ask for another advert. The field
        // is then set again, and the check below leaves the screen locked for that new request.
        OnRewardResult = null;
        Log.Guard(callback, value);
        if (OnRewardResult == null)
            Game.UISystem.LockScreen(false, false);
    }
}
