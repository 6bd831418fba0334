namespace Clinkworks.Platform;

/// <summary>A signed-in player. A class rather than a record, so that printing one never shows the secret.</summary>
public sealed class CloudUser(string userId, string displayName, string secret)
{
    public string UserId => userId;

    public string DisplayName => displayName;

    /// <summary>Proves to the cloud save that <see cref="UserId"/> is this player's.</summary>
    public string Secret => secret;
}
