namespace Clinkworks;

/// <summary>Queues another scenario behind this one.</summary>
public sealed class TutorialEntityNextTutorial(string tutorialKey) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        Tutorials.StartTutorial(tutorialKey);
        Done();
    }
}
