namespace Clinkworks.Driver;

/// <summary>A window system that only notes what it is asked to do.</summary>
public sealed class RecordedShell(string locale) : IDesktopShell, INotifier
{
    public IReadOnlyList<string> PreferredLocales { get; } = [locale == "tw" ? "zh-TW" : locale];

    public List<string> OpenedLinks { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>Makes the browser and the clipboard fail.</summary>
    public bool Fails { get; set; }

    public bool OpenUrl(Uri address)
    {
        OpenedLinks.Add(address.OriginalString);
        return !Fails;
    }

    public bool SetClipboardText(string text)
    {
        Clipboard = Fails ? Clipboard : text;
        return !Fails;
    }

    public void Notify(string title, string text)
    {
    }
}
