namespace Clinkworks.Platform;

/// <summary>The load request.</summary>
public sealed record SendLoadData(string? userid);
