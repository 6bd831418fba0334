namespace Clinkworks.Platform;

/// <summary>A notification and the seconds that it was told to wait.</summary>
public sealed record Reminder(int Id, string Title, string Text, int Seconds);
