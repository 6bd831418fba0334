namespace Clinkworks;

/// <summary>The columns that an item has in both games.</summary>
public abstract class ItemColumns
{
    public int ItemID { get; set; }
    public int Count { get; set; }

    protected void CopyFrom(ItemColumns other)
    {
        ItemID = other.ItemID;
        Count = other.Count;
    }
}
