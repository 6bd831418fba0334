/*
 * Shows one daily package and hands out its contents. Set picks the package, fills the strip and
 * follows the record's countdown until the view is deactivated. An advert or a store purchase ends
 * in Serve, which grants the rewards and refreshes the buttons here and the total in the popup.
 */
namespace Clinkworks;

/// <summary>One daily package: had for an advert when it is the free one, else for its price.</summary>
public sealed partial class ItemDailyPackage : View
{
    private readonly CompositeDisposable disposables = [];
    private PackageRewards Slots = null!;
    private Image picture = null!;
    private Label nameText = null!;
    private Label DescText = null!;
    internal Button PurchaseBtn = null!;
    private Label PurchasePrice = null!;
    internal Button AdsBtn = null!;
    internal Label AdsTime = null!;
    private Node AdsOnObj = null!;
    private Node FreeObj = null!;
    private Node SaleObj = null!;

    public int packageIdx { get; private set; }

    private ShopPackageData Row => Tables.Get<ShopPackage>().GetData(packageIdx);

    /// <summary>
    /// Returns false for an index missing from the table and leaves the view as it was, so hiding
    /// it is up to the caller.
    /// </summary>
    public bool Set(int _packageidx)
    {
        if (!Tables.Get<ShopPackage>().Contains(_packageidx))
            return false;

        (packageIdx, Active) = (_packageidx, true);
        // Row looks up packageIdx, so it can be used only after the assignment above.
        var record = DailyPackages.RecordOf(Row);
        picture.Sprite = Config.Instance.GetDynamicIcon(Row.icon);
        (nameText.Text, DescText.Text) = (Texts.Get(Row.name), Texts.Get(Row.desc));
        Slots.Show(record.PackagedRewardGroup);
        // Comes before the subscription below, because ChangeValue reads PurchaseBtn.Interactable,
        // which is set here.
        UpdateBtns();
        disposables.Clear();
        record.RemainTimeProperty.Subscribe(ChangeValue).AddTo(disposables);
        return true;
    }

    public void UpdateBtns()
    {
        var (isFree, had) = (Row.IsFree, DailyPackages.RecordOf(Row).WasHadToday);
        AdsBtn.Active = FreeObj.Active = isFree;
        PurchaseBtn.Active = SaleObj.Active = !isFree;
        // Both buttons are set, even the hidden one: ChangeValue reads PurchaseBtn to learn
        // whether the package was had, for free packages as well.
        AdsBtn.Interactable = PurchaseBtn.Interactable = AdsOnObj.Active = !had;
        AdsTime.Active = had;
        if (!isFree)
            PurchasePrice.Text = had ? Texts.Get("str_daily_package_receipt_completed") : StorePrice.Of(Row.product_id);
    }

    public void ChangeValue(int remainTime)
    {
        if (remainTime >= 0)
            AdsTime.ShowBrief(remainTime);
        else if (!PurchaseBtn.Interactable)
            UpdateBtns();
    }

    public void OnClickAds() => RewardedAdvert.Watch("dailiy_benefit", Serve);

    public void OnClickPurchase() => StorePurchase.Buy(Row.product_id, packageIdx, "dailyPackage", "popup", Serve);

    protected override void OnDeactivate() => disposables.Clear();

    private void Serve()
    {
        // Take has to come first, as UpdateBtns then reads from the record whether the package was
        // had.
        PackageRewards.GrantAndFly(DailyPackages.Take(Row), Node.WorldPosition);
        UpdateBtns();
        GameRoot.Instance.UISystem.GetUI<PopupDailyPackage>()?.UpdateTotalPurchaseStatus();
    }
}
