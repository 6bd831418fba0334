/*
 * Checks the services that a desktop machine provides to the game: the analytics journal, the
 * choice of language, links, reminders and sharing. The tests run against the driver's shell,
 * clock and data folder. The reminder test puts a Desk in place of the clock and the notifier, so
 * that its timers ring on demand and the shown titles can be read back.
 */
namespace Clinkworks.Tests;

public sealed class LocalServiceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_journal_keeps_order_and_types_and_stays_bounded()
    {
        const int limit = 1000;
        var folder = Path.Combine(game.DataFolder, "analytics");
        var journal = new AnalyticsJournal(Path.Combine(folder, "events.jsonl"), limit);
        for (var i = 0; i < 200; i++)
            journal.LogEvent("m_test", [("z", i), AnalyticsParameter.Integer("a", 1L << 40), ("quote", "\"\n")]);

        // The last event has i = 199. A plain number comes back as text, while Integer keeps its
        // type, even for a value beyond 32 bits. The quote and the line break must survive a file
        // that holds one event per line.
        Assert.Equal([("z", "199"), AnalyticsParameter.Integer("a", 1L << 40), ("quote", "\"\n")], journal.Read()[^1].Parameters);
        // Old events have to go, but not all at once: between 500 and 2000 bytes remain in the
        // folder.
        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), limit / 2, 2 * limit);
    }

    /// <summary>
    /// Locales are tried in order, so zh-CN, which has no match, gives way to de-DE. The script
    /// outweighs the region in zh-Hans-HK, and the language tw is not the game's code tw, which
    /// stands for zh-TW. An empty string splits into one empty locale and ends at en.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("ko_KR.UTF-8", "ko")]
    [InlineData("zh-TW", "tw")]
    [InlineData("zh-Hant", "tw")]
    [InlineData("zh-Hans-HK", "en")]
    [InlineData("zh-CN de-DE", "de")]
    [InlineData("tw-GH", "en")]
    [InlineData("", "en")]
    public void Locales_map_to_the_nine_languages(string locales, string code) =>
        Assert.Equal(code, SystemLanguage.CodeOf(locales.Split(' ')));

    [Fact]
    public void Only_web_links_reach_the_browser()
    {
        using var device = new DesktopDevice(game.Shell, game.Shell, game.Clock);
        foreach (var link in new[] { "file:///etc/passwd", "javascript:alert(1)", "/bin/sh", "", "https://example.com/a" })
            device.OpenLink(link);

        Assert.Equal(["https://example.com/a"], game.Shell.OpenedLinks);
    }

    [Fact]
    public void A_reminder_replaces_its_namesake_and_a_cleared_one_never_shows()
    {
        var desk = new Desk();
        using var device = new DesktopDevice(game.Shell, desk, desk);
        device.CreateNotificationChannel();
        device.CallNotification(1, "old", "", 60);
        device.CallNotification(1, "new", "", 60);
        device.CallNotification(2, "cleared", "", 60);
        // No reminder has the number 3, and clearing it must do no harm.
        device.ClearNotification([2, 3]);

        desk.RingTimers();
        Assert.Equal(["new"], desk.Shown);
    }

    [Theory]
    [InlineData(false, ShareResult.Shared, "Come in!")]
    [InlineData(true, ShareResult.NotShared, null)]
    public void Sharing_copies_the_text_and_always_answers(bool fails, ShareResult result, string? copied)
    {
        using var device = new DesktopDevice(game.Shell, game.Shell, game.Clock);
        List<ShareResult> answers = [];
        game.Shell.Fails = fails;
        new ClipboardShare(device).Share("Subject", "Come in!", answers.Add);
        game.Step(3);

        Assert.Equal([result], answers);
        Assert.Equal(copied, game.Shell.Clipboard);
    }

    private sealed class Desk : TimeProvider, INotifier
    {
        private readonly List<Alarm> alarms = [];

        public List<string> Shown { get; } = [];

        public void Notify(string title, string text) => Shown.Add(title);

        /// <summary>
        /// Rings at once, whatever the due time, and passes null instead of the timer's state. A
        /// disposed alarm has no Ring left and stays silent. A callback must not create a timer
        /// here, as ForEach throws when its list changes.
        /// </summary>
        public void RingTimers() => alarms.ForEach(alarm => alarm.Ring?.Invoke(null));

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            alarms.Add(new Alarm { Ring = callback });
            return alarms[^1];
        }
    }

    private sealed class Alarm : ITimer
    {
        public TimerCallback? Ring { get; set; }

        public bool Change(TimeSpan dueTime, TimeSpan period) => false;

        public void Dispose() => Ring = null;

        public ValueTask DisposeAsync() => default;
    }
}
