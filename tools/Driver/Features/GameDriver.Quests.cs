namespace Clinkworks.Driver;

public sealed partial class GameDriver
{
    public HUDQuest QuestPanel => UI.GetUI<HUDQuest>() ?? throw new DriverException("The quest panel is not open.");

    /// <summary>The panel's row of an active quest.</summary>
    public HUDQuestComponent QuestRow(int order) => QuestPanel.Rows.FirstOrDefault(row => row.Active && row.questOrder == order)
        ?? throw new DriverException($"No row shows quest {order}.");

    public QuestData Quest(int order) => Player.CurQuestData.Single(quest => quest.QuestOrder == order);

    /// <summary>Sets a quest's progress to its goal, without the work.</summary>
    public void CompleteQuest(int order) => Quest(order).QvProperty.Value = QuestSystem.RowOf(order)!.Value.quest_value;

    /// <summary>Taps an active quest's row and waits for its popup.</summary>
    public PopupQuest OpenQuest(int order)
    {
        RunUntil(() => CanClick(QuestRow(order).BaseBtn), 2, $"the row of quest {order}");
        Click(QuestRow(order).BaseBtn);
        return WaitFor<PopupQuest>();
    }

    /// <summary>Collects a complete quest, closes what its reward comes in, and plays until it counts as received.</summary>
    public void CollectQuest(int order)
    {
        Click(OpenQuest(order).clearBtn);
        RunUntil(() => TopPopup is { IsSettled: true }, 2, "the quest's reward");
        TopPopup!.Hide();
        RunUntil(() => Quest(order).ReceviedReward, 2, $"quest {order} to be received");
    }

    /// <summary>Marks the active quests received, and those after them, until so many are; they pay nothing.</summary>
    public void SkipQuests(int received)
    {
        foreach (var quest in Player.CurQuestData.Take(received))
            quest.ReceviedProperty.Value = true;
        Run(0.5, frameSeconds: 0.1f);
    }
}
