namespace Clinkworks;

/// <summary>The columns that a quest has in both games.</summary>
public abstract class QuestColumns
{
    public int QuestOrder { get; set; }
    public string QuestValue { get; set; } = ColumnText.Zero;
    public bool ReceviedReward { get; set; }

    protected void CopyFrom(QuestColumns other)
    {
        QuestOrder = other.QuestOrder;
        QuestValue = other.QuestValue;
        ReceviedReward = other.ReceviedReward;
    }
}
