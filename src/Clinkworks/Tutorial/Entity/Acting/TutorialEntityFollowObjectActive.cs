namespace Clinkworks;

/// <summary>Stops the first prisoner, or lets them walk on.</summary>
public sealed class TutorialEntityFollowObjectActive(bool pause) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        Map.PausedPrisoner = pause ? FirstPrisoner : null;
        if (pause)
            FirstPrisoner?.Pause();
        else
            FirstPrisoner?.Resume();

        Done();
    }
}
