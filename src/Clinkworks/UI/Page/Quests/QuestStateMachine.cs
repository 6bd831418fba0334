namespace Clinkworks;

/// <summary>Tells a quest row when its toast has arrived, and when it has gone.</summary>
public sealed class QuestStateMachine : StateBehaviour
{
    private bool End;

    public override void OnStateUpdate(Animator animator, AnimatorState state)
    {
        if (state.Name is not (HUDQuestComponent.HideToastState or HUDQuestComponent.HideCompletedToastState))
            return;

        (var handled, End) = (End, animator.Progress >= 1);
        if (End && !handled)
            animator.Node.Get<HUDQuestComponent>()?.NotificationAniEnd();
    }

    public override void OnStateExit(Animator animator, AnimatorState state)
    {
        // A frame may be longer than a whole leave, which is then never seen under way.
        End = false;
        if (state.Name == HUDQuestComponent.ShowToastState)
            animator.Node.Get<HUDQuestComponent>()?.NotificationAniBegin();
    }
}
