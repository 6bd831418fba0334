/*
 * Lets the random-card shop's state pass between the normal and the event game, whose records
 * inherit it and copy it through CopyFrom.
 */
namespace Clinkworks;

/// <summary>The columns that the random-card shop has in both games.</summary>
public abstract class RandomCardColumns
{
    public DateTime creatTime { get; set; }
    public DateTime freeBoxTime { get; set; }
    public int refreshCnt { get; set; }
    /// <summary>
    /// RandomCardData counts slots from zero: slot 0 is itemIdx1, slot 2 is itemIdx3.
    /// </summary>
    public int itemIdx1 { get; set; }
    public int itemIdx2 { get; set; }
    public int itemIdx3 { get; set; }

    protected void CopyFrom(RandomCardColumns other)
    {
        creatTime = other.creatTime;
        freeBoxTime = other.freeBoxTime;
        refreshCnt = other.refreshCnt;
        itemIdx1 = other.itemIdx1;
        itemIdx2 = other.itemIdx2;
        itemIdx3 = other.itemIdx3;
    }
}
