namespace Kiv;

/// <summary>The contents of packages, as three parallel lists.</summary>
public sealed class PackageGroup() : Table<PackageGroupData, int>(row => row.group);

public record struct PackageGroupData
{
    public int group { get; set; }
    public IReadOnlyList<int> reward_type { get; set; }
    public IReadOnlyList<int> reward_idx { get; set; }
    public IReadOnlyList<int> reward_value { get; set; }
}
