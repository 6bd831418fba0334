namespace Clinkworks.Platform;

/// <summary>Rewarded adverts, interstitials and one banner.</summary>
public interface IAdvertService
{
    /// <summary>Raised once the service is ready; a service that cannot start never raises it.</summary>
    event Action? Initialized;

    IAdvertPlacement Interstitial { get; }

    IAdvertPlacement Rewarded { get; }

    void Initialize(string sdkKey, IAdvertScreen screen);

    /// <summary>Creates the banner, hidden.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    void ShowBanner(string unitId, BannerPosition position);

    void HideBanner(string unitId);
}
