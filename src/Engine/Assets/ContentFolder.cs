namespace Clinkworks.Engine;

/// <summary>Finds the folder of tables, texts, art, audio and fonts.</summary>
public static class ContentFolder
{
    /// <summary>The "content" folder beside a published program, or at the top of the source tree that it was built in.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
                return content;
        }

        throw new DirectoryNotFoundException($"No content folder in or above {AppContext.BaseDirectory}");
    }
}
