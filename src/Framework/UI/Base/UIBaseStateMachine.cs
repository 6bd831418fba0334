namespace Kiv;

/// <summary>Turns the states of a screen's animator into the screen's hooks.</summary>
public sealed class UIBaseStateMachine : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorState state)
    {
        var screen = animator.Node.Get<UIBase>();

        // Whatever follows the spring, the idle or a countdown of the screen's own, takes taps.
        if (state.Name != UIBase.InitState)
            screen?.SwallowTapsWhileSpringing(false);

        switch (state.Name)
        {
            case UIBase.InitState: screen?.PrepareShow(); break;
            case UIBase.IdleState: screen?.OnShowAfter(); break;
            case UIBase.HideState: screen?.BeginHiding(); break;
        }
    }

    public override void OnStateExit(Animator animator, AnimatorState state)
    {
        if (state.Name == UIBase.HideState)
            animator.Node.Get<UIBase>()?.FinishHiding();
    }
}
