using System.ComponentModel;
using System.Diagnostics;

namespace Clinkworks.Platform;

/// <summary>Notifies through the system's own command where there is one (Linux and macOS); elsewhere nothing shows.</summary>
public sealed class SystemNotifier : INotifier
{
    public void Notify(string title, string text)
    {
        if (Command(title, text) is not { } command)
        {
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            // The command is not installed, and a reminder is not worth a complaint.
        }
    }

    // The texts travel as arguments and are never part of a script.
    private static ProcessStartInfo? Command(string title, string text)
    {
        if (OperatingSystem.IsLinux())
        {
            return new("notify-send", ["--app-name=Clinkworks", "--", title, text]);
        }

        const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
        return OperatingSystem.IsMacOS() ? new("osascript", ["-e", Script, "--", title, text]) : null;
    }
}
