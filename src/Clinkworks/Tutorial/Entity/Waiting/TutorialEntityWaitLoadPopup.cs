namespace Clinkworks;

/// <summary>Waits until a popup is open.</summary>
public sealed class TutorialEntityWaitLoadPopup : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        DoneAfter(Wait.Until(() => UI.GetOpenPopupCount() > 0));
    }
}
