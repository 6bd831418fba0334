/*
 * Follows limited-time and permanent packages from their offer to their purchase, in the normal
 * game and in the event. HudOffers reads the icons now on screen, Offer reads the player's shop
 * data behind them, and OpenFromHud goes from an icon to its popup. BuyEveryPackage empties the
 * package tab and returns what it bought, so a test can compare that with the table.
 */
using static Clinkworks.PopupShop;

namespace Clinkworks.Tests;

public sealed class PackageTests : ShopTest
{
    private const int Starter = 70001;
    private const int Recruit = 70002;
    private const int Thanks = 70003;
    private const int EventKit = 79001;
    private const int FirstWheelOffer = 79002;
    private const int SecondWheelOffer = 79003;

    private List<int> HudOffers => [.. Cells<HUDPackageComponent>(Game.UI.GetUI<HUDLeft>()!).Select(icon => icon.packageIdx)];

    [Fact]
    public void Every_package_is_sold_in_its_game_and_gives_exactly_its_goods()
    {
        Game.Shop.Unlock("gem_01");
        Game.Shop.AssignPackage(Stage);
        var sold = BuyEveryPackage();
        Game.EnterEvent();
        OfferAllEventPackages();
        sold.AddRange(BuyEveryPackage());

        // Daily packages and the VIP sale are sold elsewhere and are left out. The bought list is
        // sorted but not made distinct, so a package offered in both games would fail as a
        // duplicate.
        Assert.Equal(
            Tables.Get<ShopPackage>().DataList.Where(row => row.Kind != PackageKind.Daily && !row.IsVipSale).Select(row => row.idx),
            sold.Order());
        Assert.Empty(HudOffers);
    }

    [Fact]
    public void The_goods_are_in_the_copy_that_a_purchase_uploads()
    {
        var rewards = PackageRules.RewardsOf(Offer(Starter).PackagedRewardGroup);
        AssertGives(rewards, () =>
        {
            var popup = OpenFromHud(Starter);
            Game.Buy(popup.package.PurchaseBtn);
            Assert.False(popup.IsShown);

            // This gem is added after the purchase and must vanish when the server copy is loaded.
            // If it stayed, AssertGives would find one gem too many, so the check proves that the
            // goods come from the upload.
            Give(Gems(1));
            ServerDataManager.Instance.LoadDataFromServer(sceneReset: true);
            Game.RunUntil(() => !Game.IsLocked);
        });

        Assert.True(Offer(Starter).IsSoldOut);
        Assert.Equal(["m_purchase_inapp stage=009 season=000 type=package idx=70001 spot=popup"], Game.Analytics("m_purchase_inapp"));
    }

    [Fact]
    public void A_new_stage_renews_the_offers_with_other_goods_but_not_the_vip_sale()
    {
        // Both values are taken before the purchase and the new stage, to compare with what is
        // there after them.
        var (group, saleStart) = (Offer(Starter).PackagedRewardGroup, Offer(ProductIds.VipSalePackageIdx).StartTime);
        Game.Buy(OpenFromHud(Starter).package.PurchaseBtn);
        Pass(TimeSpan.FromHours(1));
        Assert.Equal([ProductIds.VipSalePackageIdx, Recruit], HudOffers);

        Game.GoToStage(Stage + 1);
        // The stage is padded to three digits, so stage 10 is searched as "stage=010". The VIP
        // sale's popup is announced again although its clock is not renewed.
        Assert.Equal(
            [$"{Starter}", $"{Recruit}", $"{Thanks}", $"{ProductIds.VipSalePackageIdx}"],
            Game.Analytics("m_popup_inapp").Where(line => line.Contains($"stage={Stage + 1:D3} season=000 type=package"))
                .Select(line => line.Split("idx=")[1]).Order());
        Restart(killed: true);

        Assert.Equal([ProductIds.VipSalePackageIdx, Starter, Recruit, Thanks], HudOffers);
        Assert.NotEqual(group, Offer(Starter).PackagedRewardGroup);
        // At most 60 seconds may be gone from the new offer. One that had kept its old clock would
        // lack at least the 3,600 seconds passed above.
        Assert.InRange(Offer(Recruit).Row.limit_time - Offer(Recruit).RemainTimeProperty.Value, 0, 60);
        Assert.Equal(saleStart, Offer(ProductIds.VipSalePackageIdx).StartTime);
    }

    [Fact]
    public void An_offer_that_runs_out_leaves_the_popup_the_hud_and_the_shop_and_cannot_be_shown_again()
    {
        var popup = OpenFromHud(Recruit);
        Pass(TimeSpan.FromSeconds(Offer(Recruit).Row.limit_time));
        Assert.False(popup.Active);
        Assert.DoesNotContain(Recruit, HudOffers);

        var queueWentOn = false;
        // The offer has run out, so Set turns it down. The second callback must still run, or
        // whatever waits for this popup to finish would wait on.
        Game.UI.OpenUI<PopupPackage>(refused => refused.Set(Recruit), () => queueWentOn = true);
        Assert.Equal((true, false), (queueWentOn, popup.Active));

        Restart();
        Assert.DoesNotContain(Recruit, HudOffers);
        Assert.DoesNotContain(Cells<ShopComponentPackage>(Game.OpenShop(ShopTab.Package)), cell => cell.packageIdx == Recruit);
    }

    [Fact]
    public void A_launch_offers_the_first_package_that_is_still_for_sale()
    {
        Game.MakeVip();
        Game.Buy(OpenFromHud(Starter).package.PurchaseBtn);

        // Calls the driver's Restart, not the inherited one, which hides popups after the launch
        // and would close the very offer awaited here.
        Game.Restart(TimeSpan.FromMinutes(1));
        Game.WaitForBoard();
        var offer = Game.WaitFor<PopupPackage>();

        Assert.Equal(Recruit, offer.package.packageIdx);
    }

    [Fact]
    public void The_new_offers_dot_goes_out_when_their_tab_is_left()
    {
        Game.OpenShop(ShopTab.Package);
        Assert.True(HasDot());
        Game.OpenShop(ShopTab.Vip);
        Assert.False(HasDot());

        // Reads the player's notifications and not the screen, so it can be asked whichever tab is
        // open.
        bool HasDot() => Player.GameNotifications.Any(dot => dot.Category == GameNotificationSystem.NotificationCategory.NewPackage);
    }

    [Fact]
    public void Event_levels_bring_offers_and_the_banner_moves_on_as_they_are_bought()
    {
        Game.EnterEvent();
        OfferAllEventPackages();
        Assert.Equal([EventKit, FirstWheelOffer, SecondWheelOffer], HudOffers);

        var banner = Game.Open<PopupEventRoulette>().banner;
        for (var offers = 2; offers > 0; offers--)
        {
            Game.Click(banner);
            Game.Buy(Game.WaitFor<PopupPackage>().package.PurchaseBtn);
            // Half a second lets the banner move from the first wheel offer to the second, and
            // disappear after the last one.
            Game.Run(0.5);
        }

        Assert.False(banner.Active);
        Assert.Equal(
            ["79002 ref=E_ROULETTE", "79003 ref=E_ROULETTE"],
            Game.Analytics("m_click_inapp").Select(line => line.Split("idx=")[1]));
    }

    private PackageData Offer(int idx) => Player.CurShopData.Offer(idx)!;

    private PopupPackage OpenFromHud(int idx)
    {
        Game.Click(Cells<HUDPackageComponent>(Game.UI.GetUI<HUDLeft>()!).Single(icon => icon.packageIdx == idx));
        return Game.WaitFor<PopupPackage>();
    }

    /// <summary>
    /// Raises each event offer by its own route, to exactly the open_value in its row: the quest
    /// level, a direct call for the first wheel offer and the wheel's level for the second. The
    /// event must have been entered before.
    /// </summary>
    private void OfferAllEventPackages()
    {
        var rows = Tables.Get<ShopPackage>();
        Player.EventMainQuestLv.Value = rows.GetData(EventKit).open_value;
        Game.Shop.CheckEventPackageForRoulette(rows.GetData(FirstWheelOffer).open_value);
        Player.EvtRouletteData.LevelProperty.Value = rows.GetData(SecondWheelOffer).open_value;
    }

    private List<int> BuyEveryPackage()
    {
        var shop = Game.OpenShop(ShopTab.Package);
        var cells = Cells<ShopComponentPackage>(shop);
        foreach (var cell in cells)
        {
            var row = Tables.Get<ShopPackage>().GetData(cell.packageIdx);
            // The goods of a timed package depend on the group its present offer was given, while
            // the others use the row's first group. The group is read before buying, as the
            // purchase may change the offer.
            var group = row.Kind == PackageKind.Timed ? Offer(row.idx).PackagedRewardGroup : row.FirstGroup;
            AssertGives(PackageRules.RewardsOf(group), () => Game.Buy(cell.PurchaseBtn));
            // A negative buy_limit means that the cell stays after a purchase. With a limit of 1
            // the comparison is false, so the cell must be gone.
            Assert.Equal(row.buy_limit < 0, cell.Active);
        }

        Game.Close(shop);
        return [.. cells.Select(cell => cell.packageIdx)];
    }
}
