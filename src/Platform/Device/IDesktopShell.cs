namespace Clinkworks.Platform;

/// <summary>The few things that only the window system can do. Called on the main thread.</summary>
public interface IDesktopShell
{
    /// <summary>The user's locales, best first, as tags such as "pt-BR" or "zh-TW".</summary>
    IReadOnlyList<string> PreferredLocales { get; }

    /// <summary>Opens an address in the browser; false when that failed.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Puts text on the clipboard; false when that failed.</summary>
    bool SetClipboardText(string text);
}
