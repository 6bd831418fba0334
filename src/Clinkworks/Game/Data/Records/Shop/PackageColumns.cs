/*
 * Lets a package offer pass between the normal and the event game, whose records inherit these
 * fields and fill themselves through CopyFrom.
 */
namespace Clinkworks;

/// <summary>The columns that a package offer has in both games.</summary>
public abstract class PackageColumns
{
    /// <summary>
    /// Property names serve as column names, so a rename changes the save's layout.
    /// </summary>
    public int PackageIdx { get; set; }
    public int PackagedRewardGroup { get; set; }
    public DateTime StartTime { get; set; }
    public int BuyCount { get; set; }
    public DateTime LastPurchaseTime { get; set; }

    protected void CopyFrom(PackageColumns other)
    {
        PackageIdx = other.PackageIdx;
        PackagedRewardGroup = other.PackagedRewardGroup;
        StartTime = other.StartTime;
        BuyCount = other.BuyCount;
        LastPurchaseTime = other.LastPurchaseTime;
    }
}
