/*
 * Fills the list of the day's packages and keeps the bundle button in step with what has been had
 * today. OnShowBefore sets the cells, judges the bundle and only then subscribes to the countdown,
 * so that checkedResetTime is set before a tick compares against it. A bundle purchase grants the
 * goods of all the priced packages, then redraws the bundle and the cells. Deactivation drops the
 * subscription.
 */
namespace Clinkworks;

/// <summary>The day's packages, and the bundle of all the priced ones for as long as none of them has been bought.</summary>
[UIPath("UI/Popup/PopupDailyPackage")]
public sealed partial class PopupDailyPackage : UIBase
{
    private readonly CompositeDisposable disposables = [];
    private readonly List<ItemDailyPackage> packages = [];
    private ScrollView packageScroll = null!;
    internal Button totalPurchaseBtn = null!;
    private Label remainTimeText = null!;
    private Label totalPriceText = null!;
    private Label bundleDesc = null!;
    /// <summary>
    /// The reset time under which the bundle was last judged. UpdateTotalPurchaseStatus writes it
    /// and UpdateTimer compares against it.
    /// </summary>
    private DateTime checkedResetTime;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        var menu = DailyPackages.Menu;
        packages.Provide(menu.Count, packageScroll.Content);
        foreach (var (cell, row) in packages.Zip(menu))
            cell.Set(row.idx);

        UpdateTotalPurchaseStatus();
        // Showing again without a deactivation in between would otherwise leave two subscriptions
        // running.
        disposables.Clear();
        Player.DailyResetRemainTimeProperty.Subscribe(UpdateTimer).AddTo(disposables);
    }

    public void UpdateTotalPurchaseStatus()
    {
        checkedResetTime = Player.DailyResetTime;
        // One priced package had today is enough to shut the bundle.
        var canBuyAll = !DailyPackages.Priced.Exists(row => DailyPackages.RecordOf(row).WasHadToday);
        totalPurchaseBtn.Interactable = canBuyAll;
        // Once a meal is had, the line over the greyed bundle says why it can no longer be bought.
        bundleDesc.Text = Texts.Get(canBuyAll ? "str_package_daily_all_desc" : "str_package_daily_all_gone");
        totalPriceText.Text = $"{Texts.Get("str_daily_package_buy_all_btn")}\n{StorePrice.Of(DailyPackages.Bundle.product_id)}";
    }

    public void UpdateTimer(int remainTime)
    {
        remainTimeText.Text = Texts.Format("str_daily_package_reset_time", Durations.Brief(remainTime));
        // A different reset time means that the bundle was judged under the earlier one. On other
        // ticks only the text changes.
        if (Player.DailyResetTime != checkedResetTime)
            UpdateTotalPurchaseStatus();
    }

    public void OnClickTotalPurchase() =>
        StorePurchase.Buy(DailyPackages.Bundle.product_id, DailyPackages.Bundle.idx, "dailyPackage", "popup", () =>
        {
            PackageRewards.GrantAndFly(DailyPackages.Take(DailyPackages.Priced), Node.WorldPosition);
            UpdateTotalPurchaseStatus();
            packages.ForEach(cell => cell.UpdateBtns());
        });

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        disposables.Clear();
    }
}
