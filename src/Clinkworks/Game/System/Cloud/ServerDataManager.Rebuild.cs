/*
 * AllDataSetsToDatas notes what the player owns, clears the board and starts LoadGame, which works
 * across frames. LoadGame reads the player first, because the systems set up after it draw on that
 * data, and lets the player back in only when the board has its resources. The three before fields
 * carry the purchases over the reload to KeepPurchases.
 */
namespace Clinkworks;

// The file has been replaced: the running game is taken down and built again, as a fresh start on that file would build it.
public sealed partial class ServerDataManager
{
    private bool beforeVIP;
    private bool beforePass;
    private bool beforePremiumPass;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static ShopSystem Shop => GameRoot.Instance.ShopSystem;

    private void AllDataSetsToDatas()
    {
        (beforeVIP, beforePass, beforePremiumPass) = (Shop.VIP, Shop.EventPass, Shop.EventPassPremium);
        GameRoot.Instance.UISystem.OpenUI<LoadingPage>(page => page.SetClear(false));
        GameRoot.Instance.UISystem.GetUI<HUDQuestNotification>()?.Clear();
        InGameBase.getGameBase.ClearAll();
        GameRoot.Instance.StakeOutSystem.SetReloadReady();
        // Has to be off before BuffManager.Init, which in event mode leaves out the stage-clear
        // buffs.
        GameRoot.isEventMode = false;
        GameRoot.Instance.QuestSystem.disposables.Clear();
        GameRoot.Instance.FlyADSystem.SetEnabled(false);
        StartRoutine(LoadGame());
    }

    private IEnumerator<Wait> LoadGame()
    {
        var board = InGameBase.getGameBase;
        yield return Wait.Until(() => board.isEmptyScroll);

        Player.Load();
        GameRoot.Instance.EventManager.Init();
        GameRoot.Instance.BuffManager.Init();
        board.LoadGame();
        GameRoot.Instance.QuestSystem.Create();
        GameRoot.Instance.FlyADSystem.Init();
        Tables.Get<Define>().SyncRemote();
        Shop.Init();
        // Follows Shop.Init, as it asks the shop what the loaded file grants, and precedes the
        // HUD, which then opens on the final purchases.
        KeepPurchases();
        GameRoot.Instance.OpenHudScreens();
        GameRoot.Instance.ApplyOptions();
        GameRoot.Instance.NotificationSystem.CheckNotification(GameNotificationSystem.NotificationCategory.All);
        yield return Wait.Until(() => board.loadResourceComplete);

        GameRoot.Instance.StakeOutSystem.Init();
        // BuffManager.Init restores whether a boost runs, but not the seconds left; these are
        // worked out here, after the wait for the board.
        GameRoot.Instance.BuffManager.RefreshBoostRemainTime();
        GameRoot.Instance.UISystem.GetUI<LoadingPage>()?.EndLoading();
        LockScreen(false);
        yield return Wait.For(Player.ReportFailedLoad());
        board.LoadInitPopups();
    }

    /// <summary>Loading an older copy never takes away what the player has paid for.</summary>
    private void KeepPurchases()
    {
        if (Shop.VIP || beforeVIP)
            KeepVip();

        // Passes belong to one event: if the loaded file is at event 3 while event 4 is open, they
        // are not carried over.
        if (Player.EventIdx.Value == GameRoot.Instance.EventManager.current_opend_event_idx)
            KeepPasses();

        Player.Save(SaveDataType.UserData);
    }

    private static void KeepVip()
    {
        Shop.Unlock(ProductIds.Vip);
        Shop.Unlock(ProductIds.VipSale);
    }

    private void KeepPasses()
    {
        if (Shop.EventPass || beforePass)
            Shop.Unlock(ProductIds.EventPass);

        if (Shop.EventPassPremium || beforePremiumPass)
            Shop.Unlock(ProductIds.PrisonPremiumPass);
    }
}
