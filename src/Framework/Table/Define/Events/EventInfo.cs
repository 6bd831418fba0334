namespace Kiv;

/// <summary>The event schedule; the first row whose window holds the clock is the open event.</summary>
public sealed class EventInfo() : Table<EventInfoData, int>(row => row.idx);

public record struct EventInfoData
{
    /// <summary>The season number.</summary>
    public int idx { get; set; }

    public string name { get; set; }

    /// <summary>An en-US date and time.</summary>
    public string start { get; set; }

    public string end { get; set; }
    public int theme { get; set; }

    /// <summary>The stage that holds the event's rooms and quests.</summary>
    public int stage_idx { get; set; }

    /// <summary>The <see cref="RoomInfo"/> of its roulette station.</summary>
    public int roulette_idx { get; set; }
}
