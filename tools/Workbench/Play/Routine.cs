namespace Clinkworks.Workbench;

/// <summary>When the bot plays: one long first sitting, and then four visits a day.</summary>
public static class Routine
{
    public static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(60);
    public static readonly TimeSpan Visit = TimeSpan.FromMinutes(20);

    /// <summary>Added to a visit while there is an event's ladder to climb.</summary>
    public static readonly TimeSpan EventVisit = TimeSpan.FromMinutes(5);

    private static readonly int[] VisitHours = [8, 13, 18, 22];

    public static TimeSpan UntilNextVisit(DateTimeOffset now) =>
        VisitHours.Append(VisitHours[0] + 24).Select(hour => TimeSpan.FromHours(hour) - now.TimeOfDay).First(wait => wait > TimeSpan.Zero);
}
