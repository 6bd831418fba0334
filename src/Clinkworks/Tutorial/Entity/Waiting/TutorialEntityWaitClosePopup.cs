namespace Clinkworks;

/// <summary>Hands the top popup to the player, and waits until it is gone.</summary>
public sealed class TutorialEntityWaitClosePopup(bool InvokeHide = false) : TutorialEntity
{
    private UIBase? LastPopup;

    public override void StartEntity()
    {
        base.StartEntity();
        LastPopup = UI.GetOpenPopupLastUI();
        if (LastPopup == null)
        {
            Done();
            return;
        }

        Log.Info($"The tutorial waits for {LastPopup.Node.Name}.");
        (LastPopup.Canvas.OverrideSorting, LastPopup.Canvas.SortingLayer, LastPopup.Canvas.SortingOrder) = (true, SortingLayer.Top, 1);
        Map.TouchLock.Active = false;
        if (InvokeHide)
            LastPopup.Hide();

        DoneAfter(Wait.For(WatchPopup(LastPopup)));
    }

    // Also when the scenario is aborted, or the popup would stay above every later one.
    protected override void OnDeactivate() => LastPopup?.Canvas.SortingLayer = SortingLayer.Popup;

    private IEnumerator<Wait> WatchPopup(UIBase popup)
    {
        while (popup.Active)
        {
            // A box reveals its new cards in a popup of their own, which must not open beneath it.
            popup.Canvas.SortingLayer = popup.IsShown && UI.GetOpenPopupLastUI() != popup ? SortingLayer.Popup : SortingLayer.Top;
            yield return Wait.NextFrame;
        }

        Map.TouchLock.Active = true;
    }
}
