/*
 * Starts adverts, the review prompt, frame telemetry and notifications, and holds the advert and
 * analytics objects that features use. Init subscribes and starts the services; the adverts are
 * set up only later, when their service reports that it is ready. The review runs in two routines:
 * one fetches a handle at startup, the other spends it when StartReview is called. Both share
 * _playReviewInfo, and the store page stands in whenever there is no handle or the launch fails.
 */
namespace Clinkworks;

/// <summary>Owns the game's connections to the outside services, and starts them.</summary>
public sealed partial class PluginSystem
{
    /// <summary>
    /// Read while the object is being built, as are the services inside ADProp, so
    /// PlatformServices.Current must be in place before then.
    /// </summary>
    private readonly IFrameTelemetry tuner = Services.Telemetry;
    private IReviewService? _reviewManager;
    private ReviewHandle? _playReviewInfo;

    public KivMaxProp ADProp { get; } = new();

    public KivAnalyticsProp AnalyticsProp { get; } = new();

    private static PlatformServices Services => PlatformServices.Current;

    public static void OpenStorePage() => Services.Device.OpenLink(Services.Settings.StoreLink);

    public void Init()
    {
        // Subscribed before Initialize, so a service that reports at once is still heard.
        Services.Adverts.Initialized += OnInitMax;
        Services.Adverts.Initialize(Services.Settings.AdvertSdkKey, new AdvertScreen());

        _reviewManager = Services.Review;
        GameRoot.Instance.StartRoutine(ReviewInProgressBefore(_reviewManager));

        tuner.Start();
        tuner.LogUploaded += _ => { };
        LocalNotification.Init();
        Services.Push.TokenReceived += OnTokenReceived;
        Services.Push.MessageReceived += OnMessageReceived;
    }

    /// <summary>Shows the review prompt, which serves once a run, or else the store page.</summary>
    public void StartReview()
    {
        if (_reviewManager != null && _playReviewInfo != null)
            GameRoot.Instance.StartRoutine(ReviewInProgressAfter(_reviewManager, _playReviewInfo));
        else
            OpenStorePage();
    }

    public void InitCallback()
    {
    }

    private void OnInitMax()
    {
        Log.Info("The advert service has finished initialising.");
        ADProp.InitializeInterstitialAds();
        ADProp.InitializeRewardedAds();
        ADProp.InitializeBannerAds();
    }

    private IEnumerator<Wait> ReviewInProgressBefore(IReviewService reviews)
    {
        var answered = false;
        // The separate flag ends the wait even if the handle is null, in which case StartReview
        // opens the store page.
        reviews.RequestReview(handle => (_playReviewInfo, answered) = (handle, true));
        yield return Wait.Until(() => answered);
    }

    private IEnumerator<Wait> ReviewInProgressAfter(IReviewService reviews, ReviewHandle handle)
    {
        bool? launched = null;
        // Spent before the launch, so a second StartReview during or after the prompt goes to the
        // store page.
        _playReviewInfo = null;
        reviews.LaunchReview(handle, succeeded => launched = succeeded);
        // Null means no answer yet, which keeps a pending launch apart from a failed one.
        yield return Wait.Until(() => launched != null);

        if (launched == false)
            OpenStorePage();
    }

    private static void OnTokenReceived(object? sender, string token) => Log.Info("A registration token was received.");

    private static void OnMessageReceived(object? sender, PushMessage message) => Log.Info("Received a new message from: " + message.From);
}
