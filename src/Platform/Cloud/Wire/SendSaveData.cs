namespace Clinkworks.Platform;

/// <summary>The save request: whose copy, the device's local time in ticks, and the save file as Base64.</summary>
public sealed record SendSaveData(string? userid, long saveDate, string? binary);
