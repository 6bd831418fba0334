namespace Clinkworks;

/// <summary>One package offer in the left column. It hides itself when the offer runs out or sells out.</summary>
public sealed class HUDPackageComponent : HUDLeftComponent
{
    private readonly CompositeDisposable disposables = [];
    private Label TimeText = null!;
    private Node bg = null!;
    internal Image Icon = null!;

    public int packageIdx { get; private set; }

    private ShopPackageData Row => Tables.Get<ShopPackage>().GetData(packageIdx);

    public void Set(PackageData data)
    {
        disposables.Clear();
        packageIdx = data.PackageIdx;
        Icon.Sprite = Config.Instance.GetDynamicIcon(Row.icon);
        bg.Active = Row.Kind == PackageKind.Timed;
        if (bg.Active)
            data.RemainTimeProperty.Subscribe(UpdateTime).AddTo(disposables);

        data.BuyCntProperty.Subscribe(UpdateBuyCnt).AddTo(disposables);
    }

    public void UpdateTime(int remainTime)
    {
        if (!GameRoot.Instance.ShopSystem.bInit)
            return;

        TimeText.ShowBrief(remainTime);
        if (remainTime < 0)
            Withdraw();
    }

    public void UpdateBuyCnt(int buyCnt)
    {
        if (Row.buy_limit >= 0 && buyCnt >= Row.buy_limit)
            Withdraw();
    }

    public override void OnClickBtn() => GameRoot.Instance.UISystem.OpenUI<PopupPackage>(popup => popup.Set(packageIdx));

    protected override void OnDestroy() => disposables.Dispose();

    // As wide as its countdown, so that two offers' countdowns side by side keep the column's gap and never read as one.
    protected override Node Build() =>
        HudKit.TabbedMedal(GotoBtn = HudKit.Medal(Tone.Orange, Kit.Icon(out Icon, 66).At(0, 3), bg = HudKit.Tab(out TimeText)));

    private void Withdraw()
    {
        disposables.Clear();
        Active = false;
    }
}
