/*
 * Swaps the board between the normal game and the event game while a page covers the screen. Each
 * public entry saves the game being left, then BeginSwitch opens the page and starts a routine
 * that waits for cover, clears the old map, flips GameRoot.isEventMode, builds the new board and
 * uncovers it. The flag changes only between clearing and building, because much of what is built
 * reads it. IsSwitchingGame refuses a second switch until the page has gone.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// Switching between the normal game and the event game, behind the swap page.
public sealed partial class InGameBase
{
    private const int InterstitialOnEntering = 2;

    /// <summary>Whether the return to the normal game shows an advert. A first visit to an event is spared it.</summary>
    public bool viewInterAd { get; private set; } = true;

    /// <summary>True from the start of a switch until the swap page has gone.</summary>
    public bool IsSwitchingGame { get; private set; }

    /// <summary>
    /// Looked up anew at each read. While there is no page this is null, and the waits below simply
    /// go on waiting.
    /// </summary>
    private static PageEventSwap? SwapPage => UI.GetUI<PageEventSwap>();

    public void StartEventGame()
    {
        if (IsSwitchingGame || GameRoot.isEventMode)
            return;

        Player.Save(SaveDataType.All);
        BeginSwitch(LoadEventGame());
    }

    public void ReturnToNormalGame()
    {
        if (IsSwitchingGame || !GameRoot.isEventMode)
            return;

        Player.Save(SaveDataType.EventAll);
        // Reported at once, as nothing in the return can call it off; entering an event reports
        // only after the new board is up.
        ReportSeason(0);
        BeginSwitch(LoadNormalGame());
    }

    // The page is opened first: until it is shown again, a cached one still says that it covers the screen.
    private void BeginSwitch(IEnumerator<Wait> steps)
    {
        Root.StampLoginTime();
        // Set before the routine starts, so a second tap finds the switch already under way.
        IsSwitchingGame = true;
        Queue.HasReadAbsence = false;
        UI.OpenUI<PageEventSwap>();
        StartRoutine(steps);
    }

    private IEnumerator<Wait> LoadEventGame()
    {
        yield return Wait.Until(() => SwapPage is { isStartSwap: true });
        yield return Wait.Until(() => UI.UIRootT.GetAll<GoodsEffect>().Count == 0);
        // Checked after the waits, since the event may no longer be running by then. Nothing has
        // been cleared yet, so taking the page away leaves the normal game as it was.
        if (!Root.EventManager.isStartEvent)
        {
            yield return Wait.For(TakeSwapPageAway());
            Queue.HasReadAbsence = true;
            yield break;
        }

        // Read once, so that the season prepared and the season reported are the same.
        var eventIdx = Root.EventManager.current_opend_event_idx;
        yield return Wait.For(ClearForSwitch());
        // Must come before the board is built: BoardSeason, for one, picks the landscape by this
        // flag.
        GameRoot.isEventMode = true;
        PrepareEvent(eventIdx);
        EnterEventGame();
        yield return Wait.Until(() => loadResourceComplete);

        yield return Wait.For(UncoverNewGame());
        if (Tables.DefineValue("interstitial_ad_swap") == InterstitialOnEntering)
            Root.PluginSystem.ADProp.ShowInterstitialAD();
        ReportSeason(eventIdx);
    }

    private IEnumerator<Wait> LoadNormalGame()
    {
        yield return Wait.Until(() => SwapPage is { isStartSwap: true });
        yield return Wait.For(ClearForSwitch());
        GameRoot.isEventMode = false;
        EnterNormalGame();
        yield return Wait.Until(() => loadResourceComplete);

        Root.StakeOutSystem.Init();
        yield return Wait.For(UncoverNewGame());
        // Holds what PrepareEvent found on the way in, so the choice was made before the event was
        // played.
        if (viewInterAd)
            Root.PluginSystem.ADProp.ShowInterstitialAD();
    }

    private IEnumerator<Wait> ClearForSwitch()
    {
        // A popup that was asked for in the same instant as the switch would go on showing the game that is left.
        Queue.Clear();
        UI.ClosePopupAll();
        ClearAll();
        // Rooms are destroyed only at the end of the frame, so building at once would put the new
        // map among the old rooms.
        yield return Wait.Until(() => isEmptyScroll);
        // The old map is garbage now, and nobody sees the pause behind the swap page.
        GC.Collect();
    }

    private void PrepareEvent(int eventIdx)
    {
        // Coming back to the same event with its stage data present skips StartSeason and so keeps
        // the progress.
        if (Player.EventIdx.Value != eventIdx || Player.EvtStageData == null)
            StartSeason(eventIdx);

        viewInterAd = Player.Tutorial.Contains(Scenarios.EventGame);
        if (!viewInterAd)
            OfferFirstEventPackages();

        // Compared apart from the season, so a changed station renews the roulette data even when
        // the event index is the same.
        var station = GameRoot.EnteredEvent.roulette_idx;
        if (Player.EvtRouletteData.RouletteIdx != station)
            Player.InitRouletteData(station);
    }

    private void StartSeason(int eventIdx)
    {
        // Once the index and the stage data are set, PrepareEvent no longer takes this event for a
        // new one.
        Player.EventIdx.Value = eventIdx;
        Player.EvtStageData = InitData(GameRoot.EnteredEvent.stage_idx);
        Player.DeleteEventOfflineData();
        Player.RemovePassPurchases();
        Root.ShopSystem.StartEvent();
    }

    private static void OfferFirstEventPackages()
    {
        // Each offer is made only at the starting level: quest level 0 and roulette level 1. A
        // player at quest level 3 gets no quest package here.
        if (Player.EventMainQuestLv.Value == 0)
            Root.ShopSystem.CheckEventPackage(0);
        if (Player.EvtRouletteData.LevelProperty.Value == 1)
            Root.ShopSystem.CheckEventPackageForRoulette(1);
    }

    private void EnterEventGame()
    {
        Root.FlyADSystem.ChangeStageIdx(GameRoot.CurStageIdx);
        Root.BuffManager.Init();
        Root.ShopSystem.ChangeEventMode();
        LoadGame();
        // The currency is synced before the rebinding, which redraws the amounts on the HUD.
        Player.SyncEventCurrencyData();
        RebindToGameInPlay();
        Player.Save(SaveDataType.EventUserData);
        Player.Save(SaveDataType.EventRoomData);
    }

    private void EnterNormalGame()
    {
        // Pairs with the StakeOutSystem.Init that LoadNormalGame calls once the rooms have loaded.
        Root.StakeOutSystem.SetReloadReady();
        Root.BuffManager.Init();
        Root.FlyADSystem.ChangeStageIdx(GameRoot.CurStageIdx);
        LoadGame();
        Player.SyncNormalCurrencyData();
        RebindToGameInPlay();
    }

    /// <summary>
    /// Points the quests, boosts and HUD at the game now in play. It expects isEventMode and the
    /// currency to be settled, and passes over HUD parts that are not there.
    /// </summary>
    private static void RebindToGameInPlay()
    {
        Root.QuestSystem.Create();
        Root.BuffManager.RefreshBoostRemainTime();
        UI.GetUI<HUD>()?.SyncData();
        UI.GetUI<HUDQuest>()?.Init();
        UI.GetUI<HUDBottom>()?.SetButtons();
        UI.GetUI<HUDLeft>()?.Init();
        UI.GetUI<HUDRight>()?.Init();
        UI.GetUI<HUDQuestNotification>()?.Clear();
        Player.RefreshUICurrency();
        Root.EtcSystemTimer.CardExchangeUpdateImmediately();
        Root.NotificationSystem.CheckNotification(NotificationCategory.All);
    }

    private IEnumerator<Wait> UncoverNewGame()
    {
        Root.NotificationSystem.RefreshComponent();
        GameRoot.PlayGameMusic();
        // The popups wait until the page is gone, so none of them opens while it still covers the
        // board.
        yield return Wait.For(TakeSwapPageAway());
        LoadInitPopups();
    }

    private IEnumerator<Wait> TakeSwapPageAway()
    {
        // Both routines wait for the page to cover the screen before they get here, so it is taken
        // to exist.
        var page = SwapPage!;
        page.SetHide();
        yield return Wait.Until(() => !page.Active);
        IsSwitchingGame = false;
    }

    /// <summary>
    /// Pads the season to three digits: event 7 is sent as 007, and the normal game, season 0, as
    /// 000.
    /// </summary>
    private static void ReportSeason(int season) => GameAnalytics.LogPlain("m_change_season", ("season", $"{season:D3}"));
}
