/*
 * Completes after a span of real time, which a changed Time.Scale does not shorten.
 */
namespace Clinkworks;

/// <summary>Waits some real seconds.</summary>
public sealed class TutorialEntityWaitTime(float waitTime) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        DoneAfter(Wait.RealSeconds(waitTime));
    }
}
