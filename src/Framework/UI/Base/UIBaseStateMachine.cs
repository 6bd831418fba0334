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
            case UIBase.IdleState: screen?.OnShowAfter(); break;
            case UIBase.HideState: screen?.BeginHiding(); break;
        }
    }

    public override void OnStateExit(Animator animator, AnimatorState state)
    {
        // Whatever follows the show, the idle or a countdown of its own, takes taps.
        if (state.Name == UIBase.InitState)
            animator.Node.Get<UIBase>()?.SwallowTapsWhileSpringing(false);
        else if (state.Name == UIBase.HideState)
            animator.Node.Get<UIBase>()?.FinishHiding();
    }
}
