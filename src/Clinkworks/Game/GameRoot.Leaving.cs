namespace Clinkworks;

// The ways in which the player leaves and comes back: the back key, a pause and a quit.
public sealed partial class GameRoot
{
    private const float QuitDelay = 2;

    /// <summary>Set once a fault has been logged; the last-login time is then left alone.</summary>
    public bool exception { get; private set; }

    /// <summary>True while the lock screen, the loading page or the swap page keeps the player from the game.</summary>
    public bool IsCovered => Lock.Active || InGameBase.getGameBase.IsSwitchingGame || UISystem.GetUI<LoadingPage>() is { Active: true };

    public void HandleLog(string logString, string stackTrace, bool isException)
    {
        if (!isException || !(logString.Contains("NullRef") || logString.Contains("Argument") || logString.Contains("KeyNot")))
            return;

        exception = true;
        Log.Info("error 발생 " + logString);
    }

    public void StampLoginTime() => UserData.SetUserLastLoginTime(TimeSystem.GetCurTime());

    /// <summary>Makes every screen and effect hand over at once what it still holds for the player.</summary>
    public void SettleOwedRewards()
    {
        foreach (var debtor in World.Current.Root.GetAll<IOwesRewards>())
            Log.Guard(debtor.GrantOwedRewards);

        // Last, because what the others have handed over may be a box of cards.
        GachaQueue.Current.GrantAll();
    }

    private void OnBackKey()
    {
        if (TutorialSystem.IsActive() || IsCovered)
            return;

        if (UISystem.GetOpenPopupLastUI() != null)
            UISystem.ClosePopupBackBtn();
        else if (isEventMode)
            Ask("str_popup_title_exit_event", "str_popup_desc_exit_event", LeaveEvent);
        else if (UserData.WriteProblem.Value != SaveProblem.None)
            AskToLeaveUnsaved(SaveAndExit);
        else
            Ask("str_popup_title_exit", "str_popup_desc_exit", SaveAndExit);
    }

    /// <summary>Closing the window ends the game at once, unless that would throw away play that could not be saved.</summary>
    private bool MayClose()
    {
        if (!HasStarted || UserData.WriteProblem.Value == SaveProblem.None || UISystem.GetUI<PopupMessage>() is { IsShown: true, IsLeaveUnsaved: true })
            return true;

        AskToLeaveUnsaved(App.Quit);
        return false;
    }

    private void AskToLeaveUnsaved(Action leave) => UISystem.OpenUI<PopupMessage>(box =>
    {
        box.Set(Texts.Get("str_save_quit_title"), Texts.Format("str_save_quit_desc", UserData.UnsavedText()), leave, () => { });
        box.WarnOfLoss();
        box.StayOnTapOutside();
        box.IsLeaveUnsaved = true;
    });

    // A yes or no question answers with both: staying is a button, not only a tap beside the box or the back key.
    private void Ask(string titleKey, string textKey, Action confirmed) => UISystem.OpenUI<PopupMessage>(box =>
    {
        box.Set(Texts.Get(titleKey), Texts.Get(textKey), confirmed, () => { });
        box.StayOnTapOutside();
    });

    private void LeaveEvent()
    {
        StampLoginTime();
        InGameBase.getGameBase.ReturnToNormalGame();
    }

    private void SaveAndExit()
    {
        StampLoginTime();
        UserData.Save(SaveDataType.All);
        UISystem.LockScreen(true, true);
        WaitSecondCallback(QuitDelay, KivNative.AndroidExit);
    }

    private void OnApplicationPause(bool pause)
    {
        if (!init)
            return;

        PluginSystem.OnApplicationPause(pause);
        if (pause)
            StampAbsence();
        else if (!TutorialSystem.IsActive())
            InGameBase.getGameBase.Queue.OfferResumeReward();
    }

    private void OnQuit()
    {
        if (!init)
            return;

        // A game closed while minimised has earned nothing since the pause, so the absence still runs from there.
        if (!World.Current.IsPaused)
            StampAbsence();

        SettleOwedRewards();
        UserData.Save(SaveDataType.All);
        if (UserData.EvtStageData != null)
            UserData.Save(SaveDataType.EventAll);
    }

    // Stamping over an absence that has not been paid for yet would erase it.
    private void StampAbsence()
    {
        if (!exception && InGameBase.getGameBase.Queue.HasReadAbsence)
            StampLoginTime();
    }
}
