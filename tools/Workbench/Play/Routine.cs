namespace Clinkworks.Workbench;

/// <summary>When the bot plays: one long first sitting, and then four visits a day.</summary>
public static class Routine
{
    /// <summary>A Wednesday, in the middle of an event. It is past, so that a saved game's timers make sense in the window.</summary>
    public static readonly DateTimeOffset Start = new(2026, 1, 7, 10, 0, 0, TimeSpan.Zero);

    public static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(60);
    public static readonly TimeSpan Visit = TimeSpan.FromMinutes(20);

    /// <summary>Added to a visit while there is an event's ladder to climb.</summary>
    public static readonly TimeSpan EventVisit = TimeSpan.FromMinutes(5);

    private static readonly int[] VisitHours = [8, 13, 18, 22];

    public static TimeSpan UntilNextVisit(DateTimeOffset now) =>
        VisitHours.Append(VisitHours[0] + 24).Select(hour => TimeSpan.FromHours(hour) - now.TimeOfDay).First(wait => wait > TimeSpan.Zero);
}
