namespace Clinkworks.Desktop;

/// <summary>The game cannot start; the message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>False where the reason is that there is no display, so that nothing can be shown on one either.</summary>
    public bool HasDisplay { get; init; } = true;
}
