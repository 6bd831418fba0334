/*
 * Serves the game's requests for language, links, clipboard and reminders through the shell and
 * the notifier. Each reminder is a one-shot timer kept under its id, and clearing an id disposes
 * its timer. CreateNotificationChannel has to run first, since CallNotification does nothing
 * without it. A reminder that has fired stays listed until it is cleared or replaced.
 */
namespace Clinkworks.Platform;

/// <summary>The device bridge of a desktop. Reminders run on timers, because a minimised game takes no frames.</summary>
public sealed class DesktopDevice(IDesktopShell shell, INotifier notifier, TimeProvider time) : IDeviceBridge, IDisposable
{
    private readonly Dictionary<int, (Reminder Reminder, ITimer Timer)> scheduled = [];
    private bool hasChannel;

    /// <summary>The reminders scheduled since they were last cleared.</summary>
    public IEnumerable<Reminder> Reminders => scheduled.Values.Select(entry => entry.Reminder).OrderBy(reminder => reminder.Id);

    public string GetLanguage() => SystemLanguage.CodeOf(shell.PreferredLocales);

    public void CreateNotificationChannel() => hasChannel = true;

    public void CallNotification(int id, string title, string text, int seconds)
    {
        if (!hasChannel)
        {
            return;
        }

        // Overwriting the entry alone would leave the old timer running, and both reminders would
        // show.
        ClearNotification([id]);
        // The callback runs on a timer's thread, so it must not touch the dictionary, which has no
        // lock.
        var timer = time.CreateTimer(_ => notifier.Notify(title, text), null, TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);
        scheduled[id] = (new Reminder(id, title, text, seconds), timer);
    }

    public void ClearNotification(int[] ids)
    {
        foreach (var id in ids)
        {
            if (scheduled.Remove(id, out var entry))
            {
                entry.Timer.Dispose();
            }
        }
    }

    public bool OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            return shell.OpenUrl(link);
        }

        Log.Warning($"Only http and https links are opened, not \"{address}\".");
        return false;
    }

    public bool CopyToClipboard(string text) => shell.SetClipboardText(text);

    public void Exit() => App.Quit();

    public void Dispose() => ClearNotification([.. scheduled.Keys]);
}
