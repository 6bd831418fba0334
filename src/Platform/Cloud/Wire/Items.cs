namespace Clinkworks.Platform;

/// <summary>A stored copy, as it was uploaded.</summary>
public sealed record Items(string? binary, long saveDate, string? userid);
