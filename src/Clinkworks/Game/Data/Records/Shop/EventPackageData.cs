namespace Clinkworks;

/// <summary>How a package offer of the event game is stored.</summary>
public sealed class EventPackageData : PackageColumns, IReadOnlyData
{
    public EventPackageData Create(PackageData record)
    {
        CopyFrom(record);
        return this;
    }
}
