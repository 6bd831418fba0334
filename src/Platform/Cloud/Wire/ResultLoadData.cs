namespace Clinkworks.Platform;

/// <summary>The reply of the load function.</summary>
public sealed record ResultLoadData(int result, Items? items);
