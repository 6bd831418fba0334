/*
 * Three scenes photograph the shop on an ordinary stage, the shop during an event, and the offers
 * sold outside it. The first two share Stock, which fills the player's purse and card collection,
 * and Tabs, which photographs the tabs one after another and returns the open shop. A scene then
 * changes something, such as VIP status or a bought card, and takes a further picture with a
 * suffix that tells the state.
 */
using static Clinkworks.PopupShop;

namespace Clinkworks.Workbench;

/// <summary>The shop in both games, and what is sold outside it.</summary>
public static class ShopScenes
{
    [GalleryScene]
    public static void Shop(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(8);
        Stock(game, 41101, 41206, 41310, 41403);
        game.GoToStage(9);
        game.CloseAllPopups();
        // Draws the card offers anew after the move to stage 9 and before the shop is first
        // opened.
        game.Shop.RefreshRandomCardIdx(Init: true);
        game.OpenAllRooms(slots: 2, level: 30);
        game.AutomateAllRooms();
        var shop = Tabs(shoot, "");

        shop.SetTap(ShopTab.Currency, Config.BOOST_TOKE_ITEM + 1);
        game.Run(0.5);
        shoot.Take<PopupShop>("Currency.pointed");

        // VIP status comes after Tabs, so the plain Vip picture shows the offer and this one shows
        // it owned.
        game.MakeVip();
        game.OpenShop(ShopTab.Vip);
        shoot.Take<PopupShop>("Vip.owned");

        // Keeps the card component of the shop now open, and the clicks and purchases below all
        // act on it.
        var cards = game.OpenShop(ShopTab.Chest).Node.GetAll<ShopComponentRandomCard>()[0];
        game.Shop.RestartFreeChest();
        game.Click(cards.VipBtn);
        game.Run(0.5);
        cards.OnClickBuyRandomCard(1);
        game.Run(1);
        shoot.Take<PopupShop>("Chest.cards");
        // Card 1 was bought before the last picture. With 0 and 2 added, the first three cards are
        // sold in the next one.
        cards.OnClickBuyRandomCard(0);
        cards.OnClickBuyRandomCard(2);
        game.Run(1);
        shoot.Take<PopupShop>("Chest.sold");

        game.Click(game.Open<PopupChest>(popup => popup.Set(60003)).tooltipBtn);
        game.Run(0.5);
        shoot.Take<PopupChest>();
    }

    [GalleryScene]
    public static void EventShop(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(8);
        game.EnterEvent();
        Stock(game, 41198, 41298, 41397, 41902);
        // Both package checks run before the shop and the roulette are opened.
        game.Shop.CheckEventPackage(2);
        game.Shop.CheckEventPackageForRoulette(1);
        game.Close(Tabs(shoot, "Event"));

        game.Open<PopupEventRoulette>();
        game.Close(shoot.Take<PopupEventRoulette>("banner"));
        game.Open<PopupMessage>(popup =>
        {
            var warning = Texts.Format("str_popup_desc_event_automation", 3, 2);
            // The two callbacks do nothing, since the scene only photographs the box and presses
            // neither button.
            popup.Set(Texts.Get("str_popup_title_event_automation"), warning, () => { }, () => { });
            popup.SetBanner();
        });
        shoot.Take<PopupMessage>("banner");
    }

    [GalleryScene]
    public static void ShopOffers(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(9);
        game.CloseAllPopups();
        game.Skip(TimeSpan.FromHours(3));
        game.Run(1.2, 0.1f);
        shoot.Take("Shop.icons");
        game.Open<PopupPackage>(popup => popup.Set(70002));
        game.Close(shoot.Take<PopupPackage>());
        game.Open<PopupPackage>(popup => popup.Set(ProductIds.VipSalePackageIdx));
        game.Close(shoot.Take<PopupPackage>("vip"));
        game.Open<PopupVip>();
        game.Close(shoot.Take<PopupVip>());

        // The full amount is read from the define table, so this picture still shows a full bank
        // if the limit is changed there.
        foreach (var (state, gems) in new[] { ("hungry", 85), ("full", Tables.DefineValue("piggy_bank_save_max")) })
        {
            game.Player.PiggyCash.Value = gems;

            // The bar's counter has finished counting up by the time a player could open the bank.
            game.Run(1.5);
            game.Open<PopupPiggyBank>();
            game.Close(shoot.Take<PopupPiggyBank>(state));
        }

        // The cells belong to this one popup, which stays open to the end. One is served by an
        // advert and another by a purchase, while cell 1 is left alone for contrast.
        var cells = game.Open<PopupDailyPackage>().Node.GetAll<ItemDailyPackage>();
        shoot.Take<PopupDailyPackage>();
        game.Click(cells[0].AdsBtn);
        game.FinishAdvert();
        game.Buy(cells[2].PurchaseBtn);
        game.Run(3, 0.1f);
        shoot.Take<PopupDailyPackage>("served");
    }

    /// <summary>
    /// Gives two of each listed card, and the same keys and currencies whichever scene calls.
    /// </summary>
    private static void Stock(GameDriver game, params int[] cards)
    {
        foreach (var card in cards)
            game.Player.SetReward(Config.RewardType.Card, card, 2);

        game.Player.SetReward(Config.RewardType.Item, Config.NORMAL_KEY_ITEM_IDX, 12);
        game.Player.SetReward(Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, 2);
        game.Player.SetReward(Config.RewardType.Currency, Config.CASH_ITEM_IDX, 340);
        game.Player.SetReward(Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX, 2400);
    }

    /// <summary>
    /// The prefix keeps the two scenes' pictures apart: the chest tab gives "PopupShop.Chest" for
    /// an empty prefix and "PopupShop.EventChest" for "Event". The shop is returned still open, on
    /// the Vip tab.
    /// </summary>
    private static PopupShop Tabs(Shoot shoot, string prefix)
    {
        foreach (var tab in new[] { ShopTab.Package, ShopTab.Chest, ShopTab.Currency, ShopTab.Vip })
        {
            shoot.Game.OpenShop(tab);
            shoot.Game.Run(1.2, 0.1f);
            shoot.Take<PopupShop>(prefix + tab);
        }

        return shoot.Game.WaitFor<PopupShop>();
    }
}
