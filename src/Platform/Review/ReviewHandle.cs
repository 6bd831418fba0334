namespace Clinkworks.Platform;

/// <summary>Leave to show the review prompt once.</summary>
public sealed record ReviewHandle(string Address);
