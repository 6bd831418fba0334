namespace Clinkworks;

/// <summary>How a quest of the event game is stored.</summary>
public sealed class EventQuestData : QuestColumns, IReadOnlyData
{
    public EventQuestData Create(QuestData record)
    {
        CopyFrom(record);
        return this;
    }
}
