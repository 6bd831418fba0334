namespace Clinkworks.Workbench;

/// <summary>Collects the quests that are complete.</summary>
public sealed class Questing(Hands hands, Diary diary) : Habit(hands)
{
    public override TimeSpan Rest => TimeSpan.FromSeconds(2);

    public override bool Act()
    {
        foreach (var quest in ActiveQuests.Where(IsComplete))
        {
            // A row takes no taps while it hands over to the next quest.
            var row = Game.QuestPanel.Rows.FirstOrDefault(row => row.Active && row.questOrder == quest.order);
            if (!Game.CanClick(row?.BaseBtn))
                continue;

            Hands.Tap(Hands.Open<PopupQuest>(row!.BaseBtn).clearBtn);
            diary.NoteQuest(quest);
            return true;
        }

        return false;
    }
}
