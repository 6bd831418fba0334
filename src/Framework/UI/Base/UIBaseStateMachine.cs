namespace Kiv;

/// <summary>Turns the states of a screen's animator into the screen's hooks.</summary>
public sealed class UIBaseStateMachine : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorState state)
    {
        var screen = animator.Node.Get<UIBase>();
        switch (state.Name)
        {
            case UIBase.InitState: screen?.PrepareShow(); break;
            case UIBase.IdleState:
                screen?.SwallowTapsWhileSpringing(false);
                screen?.OnShowAfter();
                break;
            case UIBase.HideState:
                screen?.SwallowTapsWhileSpringing(false);
                screen?.BeginHiding();
                break;
        }
    }

    public override void OnStateExit(Animator animator, AnimatorState state)
    {
        if (state.Name == UIBase.HideState)
            animator.Node.Get<UIBase>()?.FinishHiding();
    }
}
