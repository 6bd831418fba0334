namespace Clinkworks.Platform;

public sealed partial class PlatformServices
{
    /// <summary>Where the game clock is read at start-up; null for the device's clock.</summary>
    public ITimeServer? TimeServer { get; set; }

    /// <summary>The cloud-save service; unless another is handed in, a second file in the data folder.</summary>
    public ICloudService Cloud
    {
        get => field ??= new LocalCloudService(World.Current.DataFolder);
        set;
    }

    /// <summary>Connects the time server and the cloud-save service that the settings name, if any.</summary>
    public PlatformServices WithServersOf(GameSettings settings)
    {
        if (!string.IsNullOrEmpty(settings.TimeServer))
        {
            TimeServer = new HttpTimeServer(settings.TimeServer);
        }

        if (!string.IsNullOrEmpty(settings.CloudEndpoint))
        {
            Cloud = new HttpCloudService(settings.CloudEndpoint);
        }

        return this;
    }
}
