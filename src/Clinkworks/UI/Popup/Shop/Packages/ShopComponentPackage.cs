namespace Clinkworks;

/// <summary>One package with its goods, its countdown and its price. It hides itself when the offer ends.</summary>
public sealed partial class ShopComponentPackage : View
{
    private readonly CompositeDisposable disposables = [];
    private Label Title = null!;
    private Label Desc = null!;
    private Image picture = null!;
    private Box? ground;
    private Label EndTime = null!;
    private Node TimeRoot = null!;
    private Bar? RemainTimeSlider;
    private PackageRewards? Slots;
    internal Button PurchaseBtn = null!;
    private Label PurchasePrice = null!;
    internal Button? EtcButton;
    private int rewardGroup;
    private int limit_time = -1;
    private bool bPopup;

    public int packageIdx { get; private set; }

    public Action? EtcBtnFunc { get; set; }

    /// <summary>Runs when the cell hides itself.</summary>
    public Action? OnClose { get; set; }

    private static GameRoot Game => GameRoot.Instance;

    private ShopPackageData Row => Tables.Get<ShopPackage>().GetData(packageIdx);

    private PackageData? Offer => Game.UserData.CurShopData.Offer(packageIdx);

    private bool IsOnSale => Tables.Get<ShopPackage>().Contains(packageIdx) && Row.Kind != PackageKind.Daily
        && (Offer is { } offer ? !offer.HasExpired && !offer.IsSoldOut : Row.Kind != PackageKind.Timed);

    /// <summary>Fills and shows the cell; false, with nothing shown, when the package is not on sale.</summary>
    public bool Set(int _packageIdx, bool isPopup)
    {
        (packageIdx, bPopup) = (_packageIdx, isPopup);
        disposables.Clear();
        if (!IsOnSale)
            return false;

        var (row, timedOffer) = (Row, Row.Kind == PackageKind.Timed ? Offer : null);
        (rewardGroup, limit_time) = (timedOffer?.PackagedRewardGroup ?? row.FirstGroup, row.limit_time);
        Active = true;
        Draw(row);
        TimeRoot.Active = timedOffer != null;
        timedOffer?.RemainTimeProperty.Subscribe(ChangeValue).AddTo(disposables);
        return true;
    }

    public void ChangeValue(int remainTime)
    {
        EndTime.ShowFull(remainTime);
        if (limit_time > 0)
            RemainTimeSlider?.Value = (float)remainTime / limit_time;

        if (remainTime < 0)
            Close();
    }

    public void OnClickEtcBtn() => EtcBtnFunc?.Invoke();

    public void OnClickPurchase()
    {
        if (!IsOnSale)
            return;

        // The offer can run out, and the cell move on to another, while the store is open.
        var (row, offer, group) = (Row, Offer, rewardGroup);
        StorePurchase.Buy(row.product_id, row.idx, row.IsVipSale ? "vip" : "package", bPopup ? "popup" : "shop", () =>
        {
            if (!row.IsVipSale)
                Deliver(offer, group);

            if (packageIdx == row.idx && (row.IsVipSale || offer is { IsSoldOut: true }))
                Close();
        });
    }

    // A popup that has been closed must not be closed again by the countdown, when it may be showing another offer.
    protected override void OnDeactivate() => disposables.Clear();

    protected override void OnDestroy() => disposables.Dispose();

    private void Draw(ShopPackageData row)
    {
        var tone = ToneOf(row);
        Title.Text = Texts.Get(row.name);
        Desc.Active = !string.IsNullOrEmpty(row.desc);
        Desc.Text = Texts.Get(row.desc);
        picture.Sprite = Config.Instance.GetDynamicIcon(row.icon);
        ground?.Color = tone.Light;
        ground?.BottomColor = tone.Base;
        Slots?.Show(rewardGroup);
        PurchasePrice.Text = StorePrice.Of(row.product_id);
    }

    private void Deliver(PackageData? offer, int group)
    {
        offer?.BuyPackage();
        PackageRewards.GrantAndFly(PackageRules.RewardsOf(group), Node.WorldPosition);
        if (offer != null)
            Game.UISystem.GetUI<HUDLeft>()?.Init();
    }

    private void Close()
    {
        disposables.Clear();

        // In a popup the cell stays for the closing animation.
        Active = bPopup;
        OnClose?.Invoke();
    }
}
