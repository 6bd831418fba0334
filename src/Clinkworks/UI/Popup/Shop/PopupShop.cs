namespace Clinkworks;

/// <summary>The shop: four tabs, of which three show other goods in the event game. The HUD's counters stay above it.</summary>
[UIPath("UI/Popup/Shop")]
public sealed partial class PopupShop : UIBase
{
    private const int EventTabOffset = ShopTab.EventPackage - ShopTab.Package;

    private static readonly ColorEffect EventDress = new(Hue: 210, Saturation: 1.1f, Brightness: 0.9f);

    internal readonly List<Toggle> shopToggles = [];
    private List<IShopContents> shopContents = [];
    private Node TitleHSV = null!;
    private Box bgImage = null!;
    private bool Init;

    public enum ShopTab
    {
        Package,
        Chest,
        Currency,
        Vip,
        EventPackage,
        EventChest,
        EventCurrency,
    }

    /// <summary>The tab to open on. Every closing puts it back to the packages.</summary>
    public ShopTab defaultOpenTab { get; set; }

    private static UISystem UI => GameRoot.Instance.UISystem;

    public void SetOpenTab(ShopTab type) => defaultOpenTab = type;

    /// <summary>Shows a tab at once and, on the currency tab, points at the packs of a currency or item.</summary>
    public void SetTap(ShopTab tab, int gotoIdx = -1)
    {
        defaultOpenTab = tab;
        Select(tab);
        if (gotoIdx > 0 && ContentsOf(tab) is ShopContentsCurrency currencies)
            currencies.ScrollToContent(gotoIdx);
    }

    public void ChangeTab(ShopTab tab, bool on)
    {
        var shown = on ? ContentsOf(tab) : null;
        foreach (var contents in shopContents)
            contents.Active = contents == shown;

        if (shown == null)
            return;

        shown.Init();
        ReOderParticleInUIBase();
        if (Init)
            ToggleOf(tab).Punch(0.1f);
    }

    /// <summary>Where a flying reward lands: items go to the chests' tab.</summary>
    public Vector2 GetUIWorldPos(int rewardType) =>
        rewardType == (int)Config.RewardType.Item ? ToggleOf(ShopTab.Chest).WorldPosition : Vector2.Zero;

    public override void OnHideAfter()
    {
        shopToggles.ForEach(toggle => toggle.IsOn = false);
        defaultOpenTab = ShopTab.Package;
        UI.RecoveryUIOrder<HUD>();
        base.OnHideAfter();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        StartRoutine(OpenOnDefaultTab());
        TitleHSV.Effect = GameRoot.isEventMode ? EventDress : null;
        bgImage.Color = Config.Instance.GetColor(GameRoot.isEventMode ? $"Event_Shop_{EventTheme.Entered:D2}" : "Bg_Shop_Default");
    }

    // The opener names its tab only after the shop has been activated.
    private IEnumerator<Wait> OpenOnDefaultTab()
    {
        yield return Wait.EndOfFrame;
        Init = true;
        Select(defaultOpenTab);
        UI.FrontUIbyUI<HUD, PopupShop>();
    }

    private void Select(ShopTab tab)
    {
        ToggleOf(tab).SetWithoutNotify(true);
        ChangeTab(tab, on: true);
    }

    private Toggle ToggleOf(ShopTab tab) => shopToggles[(int)tab % EventTabOffset];

    private IShopContents ContentsOf(ShopTab tab) =>
        shopContents[(int)tab + (GameRoot.isEventMode && tab < ShopTab.Vip ? EventTabOffset : 0)];
}
