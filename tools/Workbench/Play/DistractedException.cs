namespace Clinkworks.Workbench;

/// <summary>Something came up in the middle of an errand, such as a tutorial or a popup. The bot deals with that and tries again later.</summary>
public sealed class DistractedException(string message) : Exception(message);
