namespace Kiv;

/// <summary>Bonuses for seating several cards whose special room this is.</summary>
public sealed class CardSetBuff() : Table<CardSetBuffData, (int, int)>(row => (row.buff_object, row.set_count));

public record struct CardSetBuffData
{
    /// <summary>The room.</summary>
    public int buff_object { get; set; }

    /// <summary>How many such cards the bonus needs.</summary>
    public int set_count { get; set; }

    public int buff_type { get; set; }
    public int buff_value { get; set; }
}
