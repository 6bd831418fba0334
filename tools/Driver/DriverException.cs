namespace Clinkworks.Driver;

/// <summary>The game did not do what a player would need it to.</summary>
public sealed class DriverException(string message) : Exception(message);
