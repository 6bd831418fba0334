/*
 * Lets observers follow a quest's progress and received flag, converting progress between
 * BigInteger and its text column.
 */
namespace Clinkworks;

/// <summary>The progress of one quest of the stage.</summary>
public sealed class QuestData : QuestColumns, IReadOnlyData
{
    public ReactiveProperty<BigInteger> QvProperty { get; } = new();
    public ReactiveProperty<bool> ReceviedProperty { get; } = new();

    public void Create()
    {
        QvProperty.Connect(ColumnText.ToAmount(QuestValue), progress => QuestValue = ColumnText.Of(progress));
        ReceviedProperty.Connect(ReceviedReward, received =>
        {
            // Unlike progress, which only reaches its column, this flag also requests a save.
            ReceviedReward = received;
            GameRoot.Instance.UserData.SaveTableOf(this);
        });
    }

    public QuestData Create(EventQuestData twin)
    {
        // Copied before Create, which loads the mirrors from the columns.
        CopyFrom(twin);
        Create();
        return this;
    }
}
