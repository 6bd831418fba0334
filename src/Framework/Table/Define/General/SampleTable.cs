namespace Kiv;

/// <summary>The smallest possible table, to copy when adding one.</summary>
public sealed class SampleTable() : Table<SampleTableData, (int, int)>(row => (row.idx, 0));

public record struct SampleTableData
{
    public int idx { get; set; }
    public string name { get; set; }
}
