namespace Clinkworks;

/// <summary>Hides every screen, and the rooms' panels and buttons.</summary>
public sealed class TutorialEntityUIHideAll : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        UI.AllUIHide();
        Board.AllUIHide(false);
        Done();
    }
}
