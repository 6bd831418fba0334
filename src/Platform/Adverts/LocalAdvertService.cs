/*
 * Plays adverts on the screen handed to Initialize and reports each step through events. One
 * placement per kind shares the service's state: what is playing, the fault to act out, and the
 * time from which interstitials may run. Calls go Initialize, Load, Show, and each Show uses up
 * the load. Events are posted to the world instead of being raised inside the call that causes
 * them.
 */
namespace Clinkworks.Platform;

/// <summary>Serves the game's own joke adverts; nothing is fetched and nobody is paid.</summary>
public sealed class LocalAdvertService : IAdvertService
{
    /// <summary>How long after one full-screen advert the next is held back, so that a run of stage clears and rewards never shows two close together.</summary>
    public static readonly TimeSpan InterstitialPacing = TimeSpan.FromMinutes(3);

    private IAdvertScreen? screen;
    /// <summary>
    /// The minimum value lets the first interstitial run without a wait.
    /// </summary>
    private DateTimeOffset interstitialsFrom = DateTimeOffset.MinValue;
    private bool hasBanner;
    /// <summary>
    /// Null while no advert plays; both placements check it, so the two kinds never overlap.
    /// </summary>
    private AdvertKind? playing;

    public LocalAdvertService()
    {
        Interstitial = new Placement(this, AdvertKind.Interstitial);
        Rewarded = new Placement(this, AdvertKind.Rewarded);
    }

    public event Action? Initialized;

    public AdvertFault Fault { get; set; }

    public IAdvertPlacement Interstitial { get; }

    public IAdvertPlacement Rewarded { get; }

    public void Initialize(string sdkKey, IAdvertScreen screen)
    {
        // The screen stays null here, so later loads return without a report.
        if (Fault == AdvertFault.Initialize)
        {
            return;
        }

        this.screen = screen;
        World.Current.Post(() => Initialized?.Invoke());
    }

    public void CreateBanner(string unitId, BannerPosition position) => hasBanner = true;

    public void ShowBanner(string unitId, BannerPosition position)
    {
        if (hasBanner)
        {
            screen?.ShowBanner(position);
        }
    }

    public void HideBanner(string unitId) => screen?.HideBanner();

    private sealed class Placement(LocalAdvertService service, AdvertKind kind) : IAdvertPlacement
    {
        private bool isLoading;
        private bool isLoaded;

        public event Action<AdvertEvent>? Reported;

        /// <summary>
        /// An interstitial closed at 12:00 makes the next one ready from 12:03, even if it was
        /// loaded earlier.
        /// </summary>
        public bool IsReady(string unitId) =>
            isLoaded && service.Fault != AdvertFault.Load && (kind != AdvertKind.Interstitial || Now >= service.interstitialsFrom);

        private static DateTimeOffset Now => World.Current.TimeProvider.GetUtcNow();

        public void Load(string unitId)
        {
            if (isLoading || service.playing == kind || service.screen is null)
            {
                return;
            }

            isLoading = true;
            World.Current.Post(FinishLoading);
        }

        public void Show(string unitId)
        {
            // Readiness must be read before the flag is cleared. A refused show uses up the load
            // too, so the caller has to load again.
            var canPlay = IsReady(unitId) && service.playing is null && service.Fault != AdvertFault.Display;
            isLoaded = false;
            if (!canPlay)
            {
                Report(AdvertEvent.DisplayFailed);
                return;
            }

            service.playing = kind;
            Report(AdvertEvent.Displayed);
            service.screen!.Play(kind, Close);
        }

        private void FinishLoading()
        {
            isLoading = false;
            // The fault is read on completion, so one set after Load was called still counts.
            isLoaded = service.Fault != AdvertFault.Load;
            Reported?.Invoke(isLoaded ? AdvertEvent.Loaded : AdvertEvent.LoadFailed);
        }

        private void Close(bool finished)
        {
            // Freed before Hidden is reported, because Load ignores a kind that is still playing.
            service.playing = null;
            if (kind == AdvertKind.Interstitial)
            {
                service.interstitialsFrom = Now + InterstitialPacing;
            }

            if (finished && kind == AdvertKind.Rewarded)
            {
                Report(AdvertEvent.RewardReceived);
            }

            Report(AdvertEvent.Hidden);
        }

        private void Report(AdvertEvent what) => World.Current.Post(() => Reported?.Invoke(what));
    }
}
