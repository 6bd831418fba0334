/*
 * Tests where the game's time comes from and what depends on it: the server's date, the start of
 * the clock, the six o'clock reset and the exchange timers. One test drives HttpTimeServer over a
 * real loopback socket, while another puts Server in its place with an answer prepared beforehand.
 * The remaining tests set or advance the driver's clock, then run frames or call the timer before
 * they look at the player's state.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks.Tests;

public sealed class GameClockTests : PlayerDataTest
{
    /// <summary>
    /// A fixed offset without daylight saving, so the expected local times hold on any machine.
    /// </summary>
    private static readonly TimeZoneInfo NineAhead = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(9), null, null);

    [Theory]
    [InlineData("200 OK\r\nDate: Tue, 02 Mar 2027 23:30:00 GMT", "2027-03-02 23:30:00")]
    [InlineData("200 OK\r\nDate: Tuesday, 02-Mar-27 23:30:00 GMT", null)]
    [InlineData("200 OK", null)]
    [InlineData("503 Busy\r\nDate: Tue, 02 Mar 2027 23:30:00 GMT", null)]
    public async Task OnlyAWellFormedDateOfASuccessfulReplyCounts(string head, string? expected)
    {
        var cancel = TestContext.Current.CancellationToken;
        // Port 0 lets the system pick a free port. It is known once the listener has started, so
        // the address is built after that.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();

        // Left running without an await, because the request cannot finish until the code below
        // accepts the connection and replies.
        var reading = new HttpTimeServer($"http://{listener.LocalEndpoint}/").ReadUtcAsync(cancel);
        using var caller = await listener.AcceptSocketAsync(cancel);
        await caller.ReceiveAsync(new byte[4096], cancel);
        await caller.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nContent-Length: 0\r\n\r\n"), cancel);

        // A null reading stays null through the ?. and so matches the cases that expect no date.
        Assert.Equal(expected, (await reading)?.ToString("yyyy-MM-dd HH:mm:ss"));
    }

    // The device says 2027-03-03 10:00 universal time.
    [Theory]
    [InlineData("answers", "2027-03-05 21:00")]
    [InlineData("answers far ahead", "2027-03-03 19:00")]
    [InlineData("answers far behind", "2027-03-03 19:00")]
    [InlineData("answers the last day", "2027-03-03 19:00")]
    [InlineData("fails", "2027-03-03 19:00")]
    [InlineData("stays silent", "2027-03-03 19:00")]
    public void TheClockStartsFromTheServerOrElseTheDeviceAndCountsTimeAway(string server, string start)
    {
        // Two days ahead is believed, while 2100 and eleven days behind are not. Nine hours added
        // to the last answer would pass DateTime.MaxValue, so it must be turned down without an
        // exception. The default task never completes, and the boot must go on without it.
        var answer = server switch
        {
            "answers" => Task.FromResult<DateTime?>(new DateTime(2027, 3, 5, 12, 0, 0, DateTimeKind.Utc)),
            "answers far ahead" => Task.FromResult<DateTime?>(new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
            "answers far behind" => Task.FromResult<DateTime?>(new DateTime(2027, 2, 20, 0, 0, 0, DateTimeKind.Utc)),
            "answers the last day" => Task.FromResult<DateTime?>(new DateTime(9999, 12, 31, 23, 59, 59, DateTimeKind.Utc)),
            "fails" => Task.FromException<DateTime?>(new HttpRequestException()),
            _ => new TaskCompletionSource<DateTime?>().Task,
        };
        Start(new DriverOptions
        {
            TimeZone = NineAhead,
            BeforeFirstFrame = _ => PlatformServices.Current.TimeServer = new Server(answer),
        });
        var now = TimeSystem.GetCurTime();
        Assert.Equal(start, now.ToString("yyyy-MM-dd HH:mm"));
        // The trailing space matters: it picks out the three answers that are turned down, which
        // are logged, and leaves out the plain "answers" that is accepted.
        Assert.Equal(server.StartsWith("answers ", StringComparison.Ordinal), Game.Log.Contains("The time server says"));

        Game.Clock.Advance(TimeSpan.FromHours(8));
        Assert.Equal(now.AddHours(8), TimeSystem.GetCurTime());
    }

    /// <summary>
    /// Six o'clock itself already belongs to the next day. From 10:00, 21 hours lead to 07:00 on
    /// the 4th and 41 hours to 03:00 on the 5th, and both wait for 06:00 on the 5th.
    /// </summary>
    [Theory]
    [InlineData("2027-03-03 05:59", 0, "2027-03-03 06:00")]
    [InlineData("2027-03-03 06:00", 0, "2027-03-04 06:00")]
    [InlineData("2027-03-03 10:00", 21, "2027-03-05 06:00")]
    [InlineData("2027-03-03 10:00", 41, "2027-03-05 06:00")]
    public void TheDailyResetIsAlwaysTheNextSixOClock(string start, int hoursAway, string reset)
    {
        Start(new DriverOptions { Now = DateTimeOffset.Parse(start + "Z") });
        // Running before the time away lets the game settle on a first reset time, which the jump
        // must then replace.
        Game.Run(1.2);
        Game.Clock.Advance(TimeSpan.FromHours(hoursAway));
        Game.Run(1.2);

        Assert.Equal(DateTime.Parse(reset), Player.DailyResetTime);
        // The shown countdown may trail the clock by up to two seconds, but must not run ahead of
        // it.
        Assert.InRange(Player.DailyResetRemainTimeProperty.Value - TimeSystem.SecondsUntil(Player.DailyResetTime), 0, 2);
    }

    [Theory]
    [InlineData(ExchangeData.HotdogExchange, NotificationCategory.CardExchangeHotdog)]
    [InlineData(ExchangeData.CardExchange, NotificationCategory.CardExchangeComplete)]
    public void AnExchangeIsAnnouncedOnlyOnceItsTimeHasRun(int type, NotificationCategory dot)
    {
        Player.ExchangeData.Add(new ExchangeData { exchangeType = type, exchangeIdx = 7, StartTime = TimeSystem.GetCurTime() });
        Tables.Get<CardExchange>().Fill(new CardExchangeData { idx = 7, type = type, reward_idx = 10201, time = 600 });

        Game.Clock.Advance(TimeSpan.FromSeconds(599));
        // Forces a check one second before the 600 are up; the later 2.2 seconds of frames carry
        // the exchange past its end.
        Game.Root.EtcSystemTimer.CardExchangeUpdateImmediately();
        Assert.False(HasDot(dot));

        Game.Run(2.2);
        Assert.True(HasDot(dot));
    }

    /// <summary>
    /// Hands back the same task whatever the token says, so a silent server stays silent even when
    /// cancelled.
    /// </summary>
    private sealed class Server(Task<DateTime?> answer) : ITimeServer
    {
        public Task<DateTime?> ReadUtcAsync(CancellationToken cancel) => answer;
    }
}
