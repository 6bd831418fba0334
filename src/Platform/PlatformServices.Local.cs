/*
 * Holds the services through which the game reaches its platform. Those that need the folder, the
 * settings or the device are built on first read and then kept, so one assigned before that read
 * stops the local one from being made. The folder comes from World.Current, which must therefore
 * be ready by the first read of a service that uses it.
 */
namespace Clinkworks.Platform;

// Unless another is handed in, each service is the local one: it works offline and keeps its files in the data folder.
public sealed partial class PlatformServices
{
    public GameSettings Settings { get; init; } = new();

    public required IDeviceBridge Device { get; init; }

    public IAdvertService Adverts { get; set; } = new LocalAdvertService();

    public IStore Store { get => field ??= new LocalStore(Folder); set; }

    public IRemoteConfig RemoteConfig { get => field ??= new FileRemoteConfig(Folder); set; }

    public IAnalyticsService Analytics { get => field ??= Journal("events"); set; }

    public IAttributionService Attribution { get => field ??= Journal("attribution"); set; }

    public IAnalyticsService RevenueAttribution { get => field ??= Journal("revenue"); set; }

    public IGameServices GameServices { get => field ??= LocalSignIn; set; }

    public ICloudAuth CloudAuth { get => field ??= LocalSignIn; set; }

    public IReviewService Review { get => field ??= new BrowserReview(Device, Settings.ReviewLink); set; }

    public IShareSheet Share { get => field ??= new ClipboardShare(Device); set; }

    public IPushMessaging Push { get; set; } = new InertPushMessaging();

    public IFrameTelemetry Telemetry { get; set; } = new InertFrameTelemetry();

    private static string Folder => World.Current.DataFolder;

    /// <summary>
    /// GameServices and CloudAuth share this one instance unless they are replaced.
    /// </summary>
    private LocalSignIn LocalSignIn => field ??= new LocalSignIn(Folder);

    /// <summary>
    /// Each name gets its own file: "events" becomes analytics/events.jsonl in the data folder.
    /// </summary>
    private static AnalyticsJournal Journal(string name) => new(Path.Combine(Folder, "analytics", name + ".jsonl"));
}
