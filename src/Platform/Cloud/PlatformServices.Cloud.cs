namespace Clinkworks.Platform;

public sealed partial class PlatformServices
{
    /// <summary>Where the game clock is read at start-up; null for the device's clock.</summary>
    public ITimeServer? TimeServer
    {
        get => field ??= string.IsNullOrEmpty(Settings.TimeServer) ? null : new HttpTimeServer(Settings.TimeServer);
        set;
    }

    /// <summary>The cloud-save service; with no endpoint set, a second file in the data folder.</summary>
    public ICloudService Cloud
    {
        get => field ??= string.IsNullOrEmpty(Settings.CloudEndpoint)
            ? new LocalCloudService(Folder)
            : new HttpCloudService(Settings.CloudEndpoint);
        set;
    }
}
