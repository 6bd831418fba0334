namespace Clinkworks.Workbench;

/// <summary>A tutorial or a popup came up in the middle of an errand. The bot deals with that and tries again later.</summary>
public sealed class DistractedException(string message) : Exception(message);
