namespace Clinkworks.Platform;

/// <summary>A pushed message.</summary>
public sealed record PushMessage(string From);
