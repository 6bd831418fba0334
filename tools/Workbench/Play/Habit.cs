namespace Clinkworks.Workbench;

/// <summary>One thing that a player keeps an eye on. Whatever it leaves open is put away by <see cref="Tidying"/>.</summary>
public abstract class Habit(Hands hands)
{
    /// <summary>How long the player forgets about it after finding nothing to do.</summary>
    public virtual TimeSpan Rest => TimeSpan.FromSeconds(10);

    protected Hands Hands => hands;

    protected GameDriver Game => hands.Game;

    protected UserDataSystem Player => Game.Player;

    protected IEnumerable<PrisonRoom> OpenRooms => Game.Board.Rooms.Where(room => room.isOpend);

    /// <summary>The quests on the panel that are not complete yet.</summary>
    protected IEnumerable<StageQuestData> Goals => ActiveQuests.Where(quest => !IsComplete(quest));

    protected IEnumerable<StageQuestData> ActiveQuests => Player.CurQuestActiveOrders.Select(QuestSystem.RowOf).OfType<StageQuestData>();

    /// <summary>Does one thing, if there is one to do.</summary>
    public abstract bool Act();

    protected static bool IsComplete(StageQuestData quest) => QuestSystem.RecordOf(quest.order)!.QvProperty.Value >= quest.quest_value;

    protected static bool IsOpen(string feature) => GameRoot.CurStageIdx >= Tables.OpenStage(feature);

    protected bool IsAsked(QuestKind kind, int? target = null) =>
        Goals.Any(quest => quest.quest_type == (int)kind && (target == null || quest.quest_object_idx == target));
}
