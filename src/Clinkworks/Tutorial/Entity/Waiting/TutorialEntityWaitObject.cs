namespace Clinkworks;

/// <summary>Waits until the first prisoner has left the map.</summary>
public sealed class TutorialEntityWaitObject(float timeScale = 1) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        DoneAfter(Wait.Until(() => FirstPrisoner is not { Active: true }), timeScale);
    }
}
