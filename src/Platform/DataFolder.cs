namespace Clinkworks.Platform;

/// <summary>Where the save, the preferences and the log live.</summary>
public static class DataFolder
{
    /// <summary>The game's folder among the user's application data, by the convention of the system.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Clinkworks");
}
