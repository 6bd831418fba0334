namespace Kiv;

/// <summary>Every tunable number that belongs to no other table.</summary>
public sealed class Define() : Table<DefineData, string>(row => row.idx);

public record struct DefineData
{
    public string idx { get; set; }
    public int value { get; set; }
}
