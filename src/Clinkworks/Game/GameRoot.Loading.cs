/*
 * Runs start-up as one routine, from OnStart through StartUp and LoadGameData to BeginPlay, with
 * waits wherever a later step needs an earlier one finished. The remote configuration comes first,
 * because the version check can end the run before LoadGameData begins. Two flags then open the
 * game in stages: init lets Update and the pause and quit handlers act, and HasStarted lets
 * MayClose ask about unsaved play. hasReportedLoad ties StartUp to the popups that follow the
 * loading page, whichever of the two gets there first.
 */
using System.Globalization;

namespace Clinkworks;

public sealed partial class GameRoot
{
    /// <summary>
    /// CheckVersion compares the remote value under this key with the last dotted part of
    /// App.Version alone: 1.4.37 counts as 37, so a remote 38 fails and a remote 37 passes. That
    /// last part must be a whole number, or the parse throws.
    /// </summary>
    private const string MinimumVersionKey = "update_control";
    private const int NormalFrameRate = 60;
    private const int SlowFrameRate = 30;

    private bool hasReportedLoad;

    /// <summary>True once start-up has run to its end.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>True while the normal game wears its winter dress.</summary>
    public static bool IsWinter => !isEventMode && Tables.DefineValue("ingame_bottom_object") == 1;

    /// <summary>False when the remote configuration demands a newer build than this one.</summary>
    public static bool CheckVersion() => !KivRemoteProp.isRemoteConfig(MinimumVersionKey)
        || int.Parse(App.Version.Split('.')[^1], CultureInfo.InvariantCulture) >= KivRemoteProp.getRemoteValueInt(MinimumVersionKey);

    public void OpenHudScreens()
    {
        UISystem.OpenUI<HUD>();
        UISystem.OpenUI<HUDQuest>(panel => panel.Init());
        UISystem.OpenUI<HUDBottom>();
        UISystem.OpenUI<HUDLeft>(column => column.Init());
        UISystem.OpenUI<HUDRight>(column => column.Init());
        UISystem.OpenUI<HUDQuestNotification>();
        UISystem.OpenUI<SaveBanner>();
    }

    /// <summary>Puts the saved sound and graphics options into effect and starts the music.</summary>
    public void ApplyOptions()
    {
        var options = UserData.OptionData;
        SoundPlayer.Instance.SoundVolumeOn = options.Effect;
        SoundPlayer.Instance.BGMVolumeOn = options.BGM;
        // Comes after the two sound switches, so the music starts under the saved settings. An
        // event with theme 3 plays bgm_03.
        PlayGameMusic();
        SetSlowGraphics(options.SlowGraphic);
    }

    public static void SetSlowGraphics(bool slow)
    {
        App.TargetFrameRate = slow ? SlowFrameRate : NormalFrameRate;
        App.TextureQuality = slow ? 0.5f : 1;
    }

    /// <summary>Plays the music of the game in play.</summary>
    public static void PlayGameMusic() =>
        SoundPlayer.Instance.PlayBGM(isEventMode ? $"bgm_{EnteredEvent.theme:D2}" : IsWinter ? "bgm_christmas" : "bgm");

    public IEnumerator<Wait> LoadGameData()
    {
        var (sound, config, tables) = (SoundPlayer.Create(), Config.Create(), Tables.Create());
        yield return Wait.For(sound);
        yield return Wait.For(config);
        yield return Wait.For(tables);
        yield return Wait.For(UserData.WaitLoad());
        if (UserData.IsCreateUser)
            ServerDataManager.ForgetExchange();

        EventManager.Init();
        BuffManager.Init();
        InGameBase.getGameBase.LoadGame();
        QuestSystem.Create();
        FlyADSystem.Init();
        Tables.Get<Define>().SyncRemote();
        OpenHudScreens();
        // StartUp must have opened the loading page before this routine runs, since a missing page
        // would throw here.
        UISystem.GetUI<LoadingPage>()!.EndLoading();
        ApplyOptions();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        // The limit is more than 2000 MB: a device reporting 2000 leaves the cache mode off, one
        // reporting 2048 turns it on.
        UISystem.cacheMode = App.SystemMemoryMegabytes / 1000f > 2;
        yield return Wait.For(KivRemoteProp.InitFirebase());
        yield return Wait.For(KivRemoteProp.FetchRemote());
        // Needs the values fetched just above. Ending here leaves init false, so the systems are
        // never ticked.
        if (!CheckVersion())
        {
            LeaveForUpdate();
            yield break;
        }

        // A default of 60 frames and full texture quality until ApplyOptions can read the player's
        // own choice.
        SetSlowGraphics(false);
        UISystem.SetMainUI(MainUITrans);
        UISystem.SetHudUI(HUDUITrans);
        UISystem.SetLockScreen(Lock);
        UISystem.OpenUI<LoadingPage>(page => page.SetClear(false), RunPostLoadPopups);

        yield return Wait.For(Sqlite.Create());
        yield return Wait.For(TimeSystem.GetGoogleTime());
        yield return Wait.For(LoadGameData());

        ShopSystem.Init();
        PluginSystem.Init();
        NotificationSystem.CheckNotification(GameNotificationSystem.NotificationCategory.All);
        if (!Prefs.HasKey(Config.LanguageChosenKey))
            UserData.Language = DeviceLanguage();

        // From the next frame Update ticks the systems, so the shop must be initialised by now, as
        // must the plugins that a pause calls. HasStarted is still false, so the window may close
        // without a question.
        init = true;

        yield return Wait.Until(() => InGameBase.getGameBase.loadResourceComplete);
        yield return Wait.For(UserData.ReportFailedLoad());
        hasReportedLoad = true;
        BeginPlay();
    }

    private void BeginPlay()
    {
        InGameBase.getGameBase.BeginGame();
        StakeOutSystem.Init();
        if (!UserData.Tutorial.Contains(Scenarios.FirstPrisoner) && !ServerDataManager.Instance.IsRescuing)
            GreetNewPlayer();

        GameCenterManager.Instance.Activate();
        GameCenterManager.Instance.LogIn(null);
        UserData.GetMinigamePenalty();
        HasStarted = true;
    }

    /// <summary>The welcome of a new game, and after it the first lesson.</summary>
    public void GreetNewPlayer() =>
        UISystem.OpenUI<PopupGameStart>(OnClose: () => TutorialSystem.StartTutorial(Scenarios.FirstPrisoner));

    private void LeaveForUpdate()
    {
        PluginSystem.OpenStorePage();
        UserData.Save(SaveDataType.All);
        App.Quit();
        KivNative.AndroidExit();
    }

    // The news about the save comes first: a welcome-back reward must not cover the box that says it cannot be kept.
    private void RunPostLoadPopups()
    {
        // The loading page may close before or after StartUp has reported a failed load. If the
        // report is still due, a second routine waits for the flag; otherwise the popups open at
        // once.
        if (UserData.HasLoadToReport && !hasReportedLoad)
            StartRoutine(AfterTheReport());
        else
            OpenPostLoadPopups();

        IEnumerator<Wait> AfterTheReport()
        {
            yield return Wait.Until(() => hasReportedLoad);
            OpenPostLoadPopups();
        }
    }

    private void OpenPostLoadPopups()
    {
        if (TutorialSystem.IsActive())
            TutorialSystem.WhenTutorialEnds(InGameBase.getGameBase.LoadInitPopups);
        else
            InGameBase.getGameBase.LoadInitPopups();
    }

    private static Config.Language DeviceLanguage()
    {
        var code = KivNative.getLocaleCode();
        // The match with the enum's member names is exact and case-sensitive; any other code falls
        // back to en.
        return Enum.GetValues<Config.Language>().FirstOrDefault(language => language.ToString() == code, Config.Language.en);
    }
}
