namespace Clinkworks;

public sealed partial class EventManager
{
    private static UISystem UI => Root.UISystem;

    private static void SendPlayerHome()
    {
        // A wheel that still turns has been paid for, and its prize belongs to this game.
        Root.SettleOwedRewards();
        InGameBase.getGameBase.Queue.Clear();
        UI.CloseUI<PopupOfflineReward>();
        UI.ClosePopupAll();
        Root.TutorialSystem.CloseTuto();

        var title = Texts.Format("str_popup_title_event_end", Texts.Name(GameRoot.EnteredEvent.name));
        UI.OpenUI<PopupMessage>(box => box.Set(title, Texts.Get("str_popup_desc_event_end")), InGameBase.getGameBase.ReturnToNormalGame);
    }

    private static void CloseEventPopups()
    {
        // The invitation would wait for ever for a lobby that no longer opens, and the popup queue for the invitation.
        if (Root.TutorialSystem.Running is { Key: Scenarios.EventInvite })
        {
            Root.TutorialSystem.CloseTuto();
            InGameBase.getGameBase.Queue.Clear();
        }

        foreach (var popup in UI.OpenPopups.Where(IsAboutTheOpenEvent).Reverse().ToList())
            popup.Hide();

        static bool IsAboutTheOpenEvent(UIBase popup) => popup is EventTrackPopup or PopupEventPremiumPassInfo or PopupEventReward;
    }

    // The farewell wipes the ladder, so what has been reached on it is paid first.
    private static void SayFarewell()
    {
        if (HasUnpaidEventRewards)
            UI.OpenUI<PopupEventReward>(OnClose: () => UI.OpenUI<PopupEventEnd>());
        else
            UI.OpenUI<PopupEventEnd>();
    }

    private void EndEvent()
    {
        var ended = current_opend_event_idx;
        current_opend_event_idx = NoEvent;
        if (GameRoot.isEventMode)
        {
            SendPlayerHome();
        }
        else
        {
            CloseEventPopups();

            // An earlier event's farewell is already in the popup queue, which would stall if it were opened over again.
            if (Root.UserData.EventIdx.Value == ended)
                SayFarewell();
        }

        RedrawEventButton();
    }
}
