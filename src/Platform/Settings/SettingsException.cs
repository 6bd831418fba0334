namespace Clinkworks.Platform;

/// <summary>A malformed setting. The message is written for the player and says where to look.</summary>
public sealed class SettingsException(string message, Exception cause) : Exception(message, cause);
