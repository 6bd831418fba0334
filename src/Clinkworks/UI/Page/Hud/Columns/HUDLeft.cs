namespace Clinkworks;

/// <summary>The left column: the offers that can be bought just now.</summary>
[UIPath("UI/Page/HUDLeft", true)]
public sealed class HUDLeft : SideColumn
{
    private const int MostEventOffers = 3;
    private const float SaleNameHeight = 26;

    internal readonly List<HUDPackageComponent> cachedComponets = [];

    private Node IconRoot = null!;
    internal Node VIP = null!;
    internal HUDPackageComponent VIPSale = null!;

    public void Init()
    {
        HangUnderQuests();
        cachedComponets.ForEach(icon => icon.Active = false);
        VIPSale.Active = false;
        if (GameRoot.isEventMode)
            ShowEventOffers();
        else
            ShowOffers();

        VIP.SiblingIndex = int.MaxValue;
        disposables.Clear();
        Game.ShopSystem.OnVipCooltime.Subscribe(UpdateVipTime).AddTo(disposables);
    }

    /// <summary>An icon that is not in use, made when there is none.</summary>
    public HUDPackageComponent GetCachedObject()
    {
        if (cachedComponets.Find(icon => !icon.Active) is { } spare)
            return spare;

        cachedComponets.Add(Create<HUDPackageComponent>(IconRoot));
        return cachedComponets[^1];
    }

    protected override float Reach => base.Reach + (VIPSale.Active ? SaleNameHeight : 0);

    public void UpdateVipTime(int remainTime) => VIP.Active = remainTime > 0 && !VIPSale.Active;

    protected override Node Build() => Column(side: -1, out IconRoot,
        // The sale's name hangs under its countdown, clear of the crown.
        Embed(out VIPSale).Hidden().With(
            new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 2).Sized(104, 26).Pinned(Anchor.Bottom, 16, -23).With(
                Kit.Value("str_desc_vip_90004", 18).Named("VIPSaleDesc").Tinted(Tone.Gold.Light).Stretched(new Insets(4, 0)))),
        VIP = new HUDVIPComponent { type = HUDVIPComponent.E_MAINICON.E_VIP }.Assemble().Node.Hidden());

    private static List<PackageData> InShopOrder(ShopData shop) => [.. shop.packageDatas.OrderBy(offer => offer.Row.order)];

    /// <summary>False when the icon hid itself again, as it does for an offer that has expired or sold out.</summary>
    private static bool Bind(HUDPackageComponent icon, PackageData offer)
    {
        icon.Active = true;
        icon.Set(offer);
        return icon.Active;
    }

    private void ShowEventOffers()
    {
        var shown = 0;
        foreach (var offer in InShopOrder(Game.UserData.EvtShopData))
        {
            if (Bind(GetCachedObject(), offer) && ++shown == MostEventOffers)
                return;
        }
    }

    private void ShowOffers()
    {
        foreach (var offer in InShopOrder(Game.UserData.ShopData).Where(offer => offer.Row.Kind != PackageKind.Daily))
            Bind(offer.Row.IsVipSale ? VIPSale : GetCachedObject(), offer);
    }
}
