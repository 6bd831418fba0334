namespace Clinkworks;

/// <summary>Brings back what was hidden: the top bar, the rooms' panels, or everything.</summary>
public sealed class TutorialEntityUIShowAll(bool onlyHUD = false, bool onlyRoomUI = false) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        if (onlyHUD)
        {
            UI.GetUI<HUD>()?.Active = true;
        }
        else
        {
            if (!onlyRoomUI)
                UI.AllUIShow();

            Board.AllUIHide(true);
        }

        Done();
    }
}
