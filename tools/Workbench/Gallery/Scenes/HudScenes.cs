/*
 * Photographs the bars around the board, the loading page, messages, rewards, options and the
 * cloud save popups. Each scene boots its own game and either clicks its way to a popup or opens
 * it directly with made-up contents, where playing up to it would take long. Offer and SilentCloud
 * set up what play would not bring by itself: packages on sale and a cloud service that never
 * answers.
 */
using static Clinkworks.PopupOption;
using static Clinkworks.PopupOption.OPTION_TYPE;

namespace Clinkworks.Workbench;

public static class HudScenes
{
    [GalleryScene]
    public static void HudLoading(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard();
        shoot.Take("HUD.first");
        game.Restart();
        // The loading page shows only between the start of the game and the board, so the picture
        // is taken just after the start and before WaitForBoard.
        game.RunUntil(() => game.Root.HasStarted);
        game.Run(0.2);
        shoot.Take("LoadingPage");
        game.WaitForBoard();
        game.UI.OpenUI<LoadingPage>(page => page.SetClear(true));
        game.Run(1);
        shoot.Take("LoadingPage.bus");
    }

    [GalleryScene]
    public static void HudBars(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(8);
        game.OpenAllRooms(slots: 2, level: 20);
        game.GiveMoney(912_700);
        game.Player.SetReward(Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX, 24_500);
        game.Player.SetReward(Config.RewardType.Currency, Config.CASH_ITEM_IDX, 130);
        game.Player.AddPiggyCash(85);
        // The packages and the boost are set up before the picture, so that the bars have
        // something to show in their places.
        Offer(game, 70001, 70002, ProductIds.VipSalePackageIdx);
        game.Root.BuffManager.SetBoostEndTime(Config.BOOST_TOKE_ITEM);
        game.Click(game.UI.GetUI<HUDBottom>()!.maxUpgradeToggle);
        game.Run(2);
        shoot.Take("HUD");

        UtilitySolvane.PlayGoodsEffect(Vector2.Zero, (int)Config.RewardType.Card, 41206, 3);
        game.Run(1.3);
        // The card effect is 2 seconds old when the picture is taken and the money effect 0.7, so
        // one picture catches them at different points of their flight.
        UtilitySolvane.PlayGoodsEffect(Vector2.Zero, (int)Config.RewardType.Currency, Config.MONEY_ITEM_IDX, 48_200);
        game.UI.GetUI<HUDBottom>()!.PlayEarnMoneyEffect();
        game.Run(0.7);
        shoot.Take("GoodsEffect");

        // Lets both effects play out, or they would still be flying when the event opens.
        game.Run(3);
        game.EnterEvent();
        shoot.Take("HUD.event");
        game.Back();
        shoot.Take<PopupMessage>("event");
        game.CloseAllPopups();
        game.Open<PopupOfflineReward>(popup => popup.Set(7100, isRoulette: true));
        shoot.Take<PopupOfflineReward>("roulette");
    }

    [GalleryScene]
    public static void HudMessages(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard();
        // A new player cannot pay this much, so the complaint comes up as a toast; the small toast
        // is added to it before the picture.
        game.Player.PayOrComplain(1_000_000);
        game.WaitFor<ToastMessagePopup>();
        game.Board.ShowSmallToast(Texts.Format("str_gradeup_notice_2", 2), game.Board.Rooms[0].getScrollTrans());
        game.Run(0.4);
        shoot.Take<ToastMessagePopup>();
        game.CloseAllPopups();
        // The path has no spaces, so the message box has to fit one very long word.
        const string folder = "Biscuit/Documents/Games/Saves/VeryImportantIndeed/Clinkworks";
        var damaged = $"{Texts.Get("str_save_damaged_desc")}\n{folder}/{Sqlite.FileName}";
        game.Open<PopupMessage>(box => box.Set(Texts.Get("str_save_damaged_title"), damaged));
        shoot.Take<PopupMessage>("damaged");
        game.CloseAllPopups();
        game.Open<PopupMessage>(box =>
        {
            box.Set(Texts.Get("str_save_damaged_title"), damaged);
            // The second choice needs no action, since the box is only photographed and never
            // answered.
            box.Offer("str_save_damaged_load", () => { });
        });
        shoot.Take<PopupMessage>("damagedWithCloud");
        game.CloseAllPopups();
        game.Back();
        shoot.Take<PopupMessage>();
    }

    [GalleryScene]
    public static void HudRewards(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(8);
        game.OpenAllRooms(slots: 2, level: 20);
        game.Open<PopupReward>(popup => popup.Set((int)Config.RewardType.Card, 41211, 2, PopupReward.REWARD_TYPE.WORLDCLEAR));
        game.Close(shoot.Take<PopupReward>("world"));
        game.Run(4);
        game.Open<PopupReward>(
            popup => popup.Set((int)Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX, 40, PopupReward.REWARD_TYPE.QUEST));
        game.Run(2.5);
        game.Click(shoot.Take<PopupReward>("quest").receiveBtn);
        game.Run(4);
        game.Open<PopupOfflineReward>(popup => popup.Set(7100, isRoulette: false));
        game.Run(1);
        shoot.Take<PopupOfflineReward>();
    }

    [GalleryScene]
    public static void HudOptions(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard();
        game.Click(game.UI.GetUI<HUD>()!.OptionBtn);
        var options = shoot.Take<PopupOption>();
        foreach (var page in (OPTION_TYPE[])[LANG, OTHER, SAVE, LOAD])
        {
            game.Click(options.PageButton(page));
            // A page may lock the game while it is opening; the picture waits until input is free
            // again.
            game.RunUntil(() => !game.IsLocked);
            shoot.Take<PopupOption>(page.ToString().ToLowerInvariant());
            // Going back returns to the first page, where the button for the next page is.
            game.Back();
        }
    }

    [GalleryScene]
    public static void CloudAhead(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(4);
        // The two saves differ in stage here, 27 against 4, while the second popup has stage 4 on
        // both sides and only the other number, 1400 against 96, tells them apart. The fixed time
        // keeps the pictures the same on any day.
        game.Open<PopupCloudAhead>(popup => popup.Set(new SaveProgress(27, 140), new SaveProgress(4, 6), new DateTime(2027, 3, 1, 21, 40, 0)));
        shoot.Take<PopupCloudAhead>();
        game.CloseAllPopups();

        game.Open<PopupCloudAhead>(popup => popup.Set(new SaveProgress(4, 1400), new SaveProgress(4, 96), new DateTime(2027, 3, 1, 21, 40, 0)));
        shoot.Take<PopupCloudAhead>("sameStage");
    }

    /// <summary>An upload that the game made by itself, to a service that never answers.</summary>
    [GalleryScene]
    public static void CloudUploadFailed(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(4);
        // The silent service has to be in place before the upload starts, and the upload has to
        // wait for the login.
        game.World.Get<PlatformServices>().Cloud = new SilentCloud();
        game.RunUntil(() => GameCenterManager.Instance.IsLoggedIn);
        ServerDataManager.Instance.UploadByItself();
        // These 120 long frames give the upload time to give up, since no answer will ever end it;
        // the toast is what it leaves.
        game.Run(30, frameSeconds: 0.25f);
        game.WaitFor<ToastMessagePopup>();
        game.Run(0.4);
        shoot.Take<ToastMessagePopup>("cloud");
    }

    /// <summary>
    /// Puts packages on sale with their full time left. Those already on offer are passed over, and
    /// because the filter is evaluated as the loop goes, an index given twice is added only once.
    /// </summary>
    private static void Offer(GameDriver game, params int[] packages)
    {
        var offers = game.Player.ShopData.packageDatas;
        foreach (var idx in packages.Where(idx => offers.All(offer => offer.PackageIdx != idx)))
        {
            offers.Add(new PackageData { PackageIdx = idx, StartTime = TimeSystem.GetCurTime() });
            offers[^1].Create();
            offers[^1].RemainTimeProperty.Value = Tables.Get<ShopPackage>().GetData(idx).limit_time;
        }

        // The bar must be set up again after the list has changed, or it would not show the new
        // offers.
        game.UI.GetUI<HUDLeft>()!.Init();
    }

    private sealed class SilentCloud : ICloudService
    {
        /// <summary>
        /// The task is never completed and the cancel token is not watched, so the caller has to
        /// stop waiting by itself.
        /// </summary>
        public Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel) =>
            new TaskCompletionSource<string>().Task;
    }
}
