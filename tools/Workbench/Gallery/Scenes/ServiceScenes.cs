/*
 * Scenes for what the outside services put on screen: adverts, the checkout, the purchase tower,
 * the flying offer and the boost. Each boots to a stage, brings about the state through the driver
 * or the user's data, and takes its pictures in the order a player could meet them. Popups are
 * mostly closed before the data behind them changes, then opened again to show the new values.
 */
namespace Clinkworks.Workbench;

/// <summary>Adverts, purchases, the flying offer and the boost.</summary>
public static class ServiceScenes
{
    [GalleryScene]
    public static void Adverts(Shoot shoot)
    {
        var game = shoot.Game;
        game.BootToBoard(1);
        game.ClosesInterstitials = false;
        foreach (var advert in JokeAdvert.All)
        {
            // The last advert in the list is shown as an interstitial and the others as rewarded,
            // so both kinds are pictured.
            var kind = advert == JokeAdvert.All[^1] ? AdvertKind.Interstitial : AdvertKind.Rewarded;
            var shown = new FullScreenAdvert(advert, kind, _ => { }).Assemble(game.World.Root);
            game.Run(2.4, 0.1f);
            shoot.Take("Advert." + advert.Product);
            // Closed before the next round, because every advert is assembled on the same root.
            shown.Close(false);
        }

        game.Open<PopupATT>();
        shoot.Take<PopupATT>();
    }

    /// <summary>Before the shop opens, a shortage shows the way there locked, as the bottom bar does.</summary>
    [GalleryScene]
    public static void ShortageBeforeTheShop(Shoot shoot)
    {
        shoot.Game.BootToBoard(2);
        Shortage.Show(Config.CASH_ITEM_IDX);
        shoot.Take<PopupInsufficient>("locked");
    }

    [GalleryScene]
    public static void Purchases(Shoot shoot)
    {
        var game = shoot.Game;
        game.BootToBoard(5);
        game.Root.InappManager.BuyProductID("package_starter", 0, null);
        game.Run(0.5);
        shoot.Take("Checkout");
        // Ends the pending checkout before the scene goes on to other popups.
        game.CancelPurchase();

        Shortage.Show(Config.CASH_ITEM_IDX);
        game.Close(shoot.Take<PopupInsufficient>());

        game.Root.UserData.IAPPoint = 2;
        game.Open<PopupIAPTower>();
        game.Run(0.5);
        game.Close(shoot.Take<PopupIAPTower>());

        (game.Root.UserData.IAPTowerStep, game.Root.UserData.IAPPoint) = (7, 0);
        game.Open<PopupIAPTower>();
        game.Run(0.5);
        shoot.Take<PopupIAPTower>("climbed");
    }

    [GalleryScene]
    public static void FlyingOffer(Shoot shoot)
    {
        var game = shoot.Game;
        game.BootToBoard(5);
        // Skips the clock to the offer's start, then runs half its flight so that it is caught
        // midway. Dividing by 2.0 keeps the half: 15 seconds gives 7.5.
        game.Skip(TimeSpan.FromSeconds(game.Root.FlyADSystem.fly_ads_starttime));
        game.Run(game.Root.FlyADSystem.fly_ads_flytime / 2.0, 0.1f);
        View.Create<StoreAds>(game.UI.HUDUIRootT).Show();
        shoot.Take("FlyAds");

        // Single throws unless exactly one offer is flying.
        game.Click(game.UI.HUDUIRootT.GetAll<FlyAds>().Single());
        game.Run(1);
        shoot.Take<PopupAdsCurrency>();
    }

    [GalleryScene]
    public static void Boost(Shoot shoot)
    {
        var game = shoot.Game;
        game.BootToBoard(5);
        // Hands over three of the token that follows the free one before the popup opens. The
        // scene selects button 1 for it further down.
        game.Root.UserData.SetReward(Config.RewardType.Item, BoostToken.Free + 1, 3);
        var popup = game.Open<PopupBoostToken>();
        shoot.Take<PopupBoostToken>();

        game.Click(popup.adsBtn);
        // The reward waits on the advert, so it has to be finished before the toast can be
        // pictured.
        game.FinishAdvert();
        game.Run(0.5);
        shoot.Take("PopupUseTokenToast");

        game.Run(1.5);
        game.Click(popup.tokenBtns[1].btn);
        shoot.Take<PopupBoostToken>("token");
        game.Click(popup.useTokenBtn);
        game.Close(shoot.Take<PopupTokenUpgrade>());
        game.Close(popup);

        game.Open<PopupAdsTime>();
        game.Run(0.3);
        game.Close(shoot.Take<PopupAdsTime>());

        game.MakeVip();
        game.Open<PopupBoostToken>();
        game.Run(1);
        shoot.Take<PopupBoostToken>("vip");
    }
}
