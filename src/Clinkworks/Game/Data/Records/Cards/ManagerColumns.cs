namespace Clinkworks;

/// <summary>The columns that an owned card has in both games.</summary>
public abstract class ManagerColumns
{
    public int ManagerIdx { get; set; }
    public int ManagerCount { get; set; }
    public int ManagerLv { get; set; }

    protected void CopyFrom(ManagerColumns other)
    {
        ManagerIdx = other.ManagerIdx;
        ManagerCount = other.ManagerCount;
        ManagerLv = other.ManagerLv;
    }
}
