/*
 * Buys the daily packages singly and as a bundle, and checks that they return after the daily
 * reset. Popup, Menu and the properties built on them search the screen on each read, so they stay
 * right after a restart, but Open must have been called first.
 */
namespace Clinkworks.Tests;

public sealed class DailyPackageTests : ShopTest
{
    private PopupDailyPackage Popup => Game.WaitFor<PopupDailyPackage>();

    private List<ItemDailyPackage> Menu => Cells<ItemDailyPackage>(Popup);

    private bool BundleIsOnSale => Game.CanClick(Popup.totalPurchaseBtn);

    private int Available => Menu.Count(cell => Game.CanClick(cell.PurchaseBtn) || Game.CanClick(cell.AdsBtn));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_is_had_once_a_day_and_all_come_back_at_six_in_the_open_popup(bool inEvent)
    {
        if (inEvent)
            Game.EnterEvent();

        Open();
        AssertGives(GoodsOf(Menu[0]), () =>
        {
            Game.Click(Menu[0].AdsBtn);
            Game.FinishAdvert();
        });
        Assert.True(BundleIsOnSale);

        foreach (var cell in Menu.Skip(1))
            AssertGives(GoodsOf(cell), () => Game.Buy(cell.PurchaseBtn));

        // Ten seconds leave room for the 2.2 seconds that Pass runs after its jump, so the reset
        // is still ahead here and the next Pass crosses it.
        Pass(TimerSystem.NextDailyReset(TimeSystem.GetCurTime()) - TimeSystem.GetCurTime() - TimeSpan.FromSeconds(10));
        Assert.Equal((0, false), (Available, BundleIsOnSale));
        Assert.StartsWith("0m ", Menu[0].AdsTime.Text);

        Pass(TimeSpan.FromSeconds(10));
        Assert.Equal((Menu.Count, true), (Available, BundleIsOnSale));
    }

    [Fact]
    public void The_bundle_gives_every_priced_package_and_survives_a_crash_in_mid_flight()
    {
        Open();
        AssertGives([.. Menu.Skip(1).SelectMany(GoodsOf)], () =>
        {
            Game.Click(Popup.totalPurchaseBtn);
            Game.ConfirmPurchase();
            // Killed right after the confirmation; AssertGives compares only afterwards, so the
            // goods must survive the restart.
            Restart(killed: true);
        });
        Open();
        // The one still available is the advert package, which the bundle does not include.
        Assert.Equal((1, false), (Available, BundleIsOnSale));

        Restart(TimeSpan.FromHours(20));
        Open();
        Assert.Equal((Menu.Count, true), (Available, BundleIsOnSale));
    }

    private static List<Config.RewardItem> GoodsOf(ItemDailyPackage cell) =>
        PackageRules.RewardsOf(Tables.Get<ShopPackage>().GetData(cell.packageIdx).FirstGroup);

    private void Open() => Game.Click(Game.UI.GetUI<HUDBottom>()!.DailyPackageBtn);
}
