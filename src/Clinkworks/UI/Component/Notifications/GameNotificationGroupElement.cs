namespace Clinkworks;

/// <summary>Marks a node as one of the dots of a <see cref="GameNotificationGroup"/>.</summary>
public sealed class GameNotificationGroupElement : Component;
