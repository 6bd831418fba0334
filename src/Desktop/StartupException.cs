namespace Clinkworks.Desktop;

/// <summary>The game cannot start; the message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
