namespace Clinkworks.Workbench;

/// <summary>Goes on to the next stage, or up the event's ladder, as soon as the quest panel offers it.</summary>
public sealed class MovingOn(Hands hands, int lastStage) : Habit(hands)
{
    public override TimeSpan Rest => TimeSpan.FromSeconds(2);

    public override bool Act() => GameRoot.CurStageIdx != lastStage && Hands.TryTap(Game.QuestPanel.nextStageBtn);
}
