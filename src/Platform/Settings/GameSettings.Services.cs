namespace Clinkworks.Platform;

// The local services need no account and accept the placeholder keys; the links lead nowhere until they are set.
public sealed partial class GameSettings
{
    private const string Site = "https://example.com/";

    public string AdvertSdkKey { get; set; } = "local-" + new string('0', 80);

    public string InterstitialUnitId { get; set; } = "0000000000000001";

    public string RewardedUnitId { get; set; } = "0000000000000002";

    public string BannerUnitId { get; set; } = "0000000000000003";

    /// <summary>The name of the revenue event of the second attribution service.</summary>
    public string RevenueEventToken { get; set; } = "local0";

    /// <summary>Lets <see cref="DebugUserId"/> stand in while nobody is signed in.</summary>
    public bool DebugBuild { get; set; }
#if DEBUG
        = true;
#endif

    public string DebugUserId { get; set; } = "DebugGovernor1";

    public string StoreLink { get; set; } = Site + "clinkworks";

    /// <summary>Where a rating is given. Empty: the store page serves.</summary>
    public string ReviewLink { get; set; } = Site + "clinkworks/review";

    public string TermsLink { get; set; } = Site + "clinkworks/terms";

    public string PebbinLink { get; set; } = Site + "pebbin";

    public string TuskorLink { get; set; } = Site + "tuskor";

    public string ZorbitLink { get; set; } = Site + "zorbit";

    public string LunketLink { get; set; } = Site + "lunket";
}
