namespace Clinkworks.Platform;

/// <summary>The outside services handed to a game. The window hands in the real ones, the driver its own.</summary>
public sealed partial class PlatformServices
{
    /// <summary>The services of the game that this thread is running.</summary>
    public static PlatformServices Current => World.Current.Get<PlatformServices>();
}
