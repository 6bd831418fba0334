/*
 * Holds the scenario while the chosen wheel popup is shown with CompSpinning false.
 */
namespace Clinkworks;

/// <summary>Waits until the open wheel has stopped.</summary>
public sealed class TutorialEntityWaitRoulette(bool isEvent) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        // A missing or hidden popup fails the pattern too, so its closing also ends the wait.
        DoneAfter(Wait.Until(() => isEvent
            ? UI.GetUI<PopupEventRoulette>() is not { IsShown: true, CompSpinning: false }
            : UI.GetUI<PopupRoulette>() is not { IsShown: true, CompSpinning: false }));
    }
}
