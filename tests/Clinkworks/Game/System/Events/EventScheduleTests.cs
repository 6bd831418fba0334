/*
 * Checks when the schedule opens an event, given the driver's fixed starting time: it opens with
 * its notice, counts down first to its start and then to its end, and afterwards makes room for
 * the next one.
 */
namespace Clinkworks.Tests;

public sealed class EventScheduleTests
{
    // The driver's clock starts on 3/3/2027 at 10:00.
    [Theory]
    [InlineData("3/3/2027 9:00 AM", "3/3/2027 11:00 AM", 0, true, 3600)]
    [InlineData("3/3/2027 12:00 PM", "3/4/2027", 3, false, 7200)]
    [InlineData("some day", "3/3/2027 11:00 AM", 0, true, 3600)]
    [InlineData("3/3/2027 12:00 PM", "3/4/2027", 1, false, -1)]
    [InlineData("3/1/2027", "3/3/2027 10:00 AM", 3, false, -1)]
    [InlineData("3/1/2027", "never", 3, false, -1)]
    public void An_event_is_open_from_its_notice_to_its_end(string start, string end, int noticeHours, bool started, int countdown)
    {
        // Noon with three hours' notice is announced from 9:00, so at 10:00 it is open with 7,200
        // seconds to its start; with one hour's notice it is not open yet. An unreadable start
        // counts as begun, an unreadable end as over.
        using var game = Boot(noticeHours, (start, end));
        var schedule = game.Root.EventManager;

        Assert.Equal((countdown > 0 ? 1 : -1, started), (schedule.OpendEvent, schedule.isStartEvent));
        // Starting up uses some game time, hence the 15 seconds of slack.
        Assert.InRange(schedule.EventTimeProperty.Value, countdown - 15, countdown);
    }

    [Fact]
    public void Of_two_overlapping_events_the_second_waits_for_the_first_and_a_bystander_is_not_bothered()
    {
        using var game = Boot(0, ("3/1/2027", "3/4/2027"), ("3/2/2027", "3/9/2027"));
        Assert.Equal(1, game.Root.EventManager.OpendEvent);

        game.SkipPastEventEnd();
        Assert.Equal(-1, game.Root.EventManager.OpendEvent);
        game.Run(1.2);

        Assert.Equal(2, game.Root.EventManager.OpendEvent);
        Assert.Null(game.TopPopup);
    }

    private static GameDriver Boot(int noticeHours, params (string Start, string End)[] dates) => GameDriver.Playing(1, new DriverOptions
    {
        EditTables = tables =>
        {
            var events = tables.GetTable<EventInfo>();
            // Zip stops at the shorter list, so the table keeps only as many events as there are
            // dates.
            events.Fill([.. events.DataList.Zip(dates, (row, date) => row with { start = date.Start, end = date.End })]);
            tables.GetTable<Define>().Change("event_notice_time", row => row with { value = noticeHours });
        },
    });
}
