/*
 * Keeps the top bar in step with the user data. SyncData subscribes to the three balances and sets
 * the colours, icons and map button for the normal or the event game; it runs before the bar
 * shows, and through Show when the bar is already active. The subscriptions share one container,
 * which SyncData empties before it fills it again. Taps on the counters all end in one shop call
 * that depends on the stage reached.
 */
namespace Clinkworks;

/// <summary>The top bar: the three currencies of the game in play, the world map and the options.</summary>
[UIPath("UI/Page/HUD", true)]
public sealed partial class HUD : UIBase
{
    private readonly CompositeDisposable disposables = [];

    private Label HotdogText = null!;
    internal Label MoneyText = null!;
    private Label CashText = null!;
    private Label PrisonerCntText = null!;
    private Button WorldBtn = null!;
    internal ToneButton OptionBtn = null!;
    private Box ground = null!;
    internal Image HotdogIcon = null!;
    internal Image MoneyIcon = null!;
    internal Image CashIcon = null!;

    public bool enableWorldmap
    {
        get => WorldBtn.Active;
        set => WorldBtn.Active = value;
    }

    private static GameRoot Game => GameRoot.Instance;

    /// <summary>Follows the counters of the game in play and takes on its look.</summary>
    public void SyncData()
    {
        var player = Game.UserData;
        // Without this, each further call would leave another set of subscriptions behind, and one
        // change of a balance would write and punch its counter several times.
        disposables.Clear();
        player.UIMoney.Subscribe(money => Count(MoneyText, MoneyIcon, Utility.CalculateMoneyToString(money))).AddTo(disposables);
        player.UIHotdog.Subscribe(hotdogs => Count(HotdogText, HotdogIcon, $"{hotdogs}")).AddTo(disposables);
        player.UICash.Subscribe(gems => Count(CashText, CashIcon, $"{gems}")).AddTo(disposables);

        var inEvent = GameRoot.isEventMode;
        var dress = inEvent ? EventTheme.MainColor(EventTheme.Entered) : Color.White;
        WorldBtn.Active = !inEvent;
        HudKit.Paint(ground, dress);
        // The button's tone is worked out from plain navy, not from its present tone, so repeated
        // calls don't build one tint on another.
        OptionBtn.Tone = EventTheme.Dress(dress, Tone.Navy);
        HotdogIcon.Sprite = CurrencyIcon(inEvent ? Config.EVENT_HOTDOG_ITEM_IDX : Config.HOTDOG_ITEM_IDX);
        MoneyIcon.Sprite = CurrencyIcon(GameRoot.CurMoneyIdx);
    }

    /// <summary>Where a flying currency lands; the origin for one that the bar doesn't count.</summary>
    public Vector2 GetHUDWorldPos(int idx) => idx switch
    {
        Config.MONEY_ITEM_IDX or Config.EVENT_MONEY_ITEM_IDX => MoneyIcon.WorldPosition,
        Config.HOTDOG_ITEM_IDX or Config.EVENT_HOTDOG_ITEM_IDX => HotdogIcon.WorldPosition,
        Config.CASH_ITEM_IDX => CashIcon.WorldPosition,
        _ => Vector2.Zero,
    };

    public void SetPrisonerCount(int cnt) => PrisonerCntText.Text = $"{cnt}";

    public void OnClickWorldmap() => Game.UISystem.OpenUI<PopupWorldmap>(map => map.Show(false));

    public void OnClickSetting() => Game.UISystem.OpenUI<PopupOption>();

    public void OnClickCash() => OpenCurrencyShop();

    public void OnClickMoney() => OpenCurrencyShop();

    public void OnClickUIHide() => OpenCurrencyShop();

    // Over the shop only the counters are of use.
    public override void SaveOringSortingData()
    {
        base.SaveOringSortingData();
        OptionBtn.Active = WorldBtn.Active = false;
    }

    /// <summary>
    /// The map button returns only outside the event game, the same rule that SyncData applies.
    /// Setting it to true like the options button would bring it up during an event.
    /// </summary>
    public override void RecoverySortingData()
    {
        base.RecoverySortingData();
        (OptionBtn.Active, WorldBtn.Active) = (true, !GameRoot.isEventMode);
    }

    // A cloud load opens the bar while it is already up, over a different game.
    public override void Show()
    {
        if (Active)
            SyncData();
    }

    public override void OnShowBefore() => SyncData();

    /// <summary>
    /// SyncData only clears the container, which leaves it usable; disposing ends it for good, so
    /// nothing may subscribe through it after this.
    /// </summary>
    protected override void OnDestroy() => disposables.Dispose();

    private static Sprite? CurrencyIcon(int idx) => Config.Instance.GetRewardIcon(Config.RewardType.Currency, idx);

    private static void Count(Label counter, Image icon, string amount)
    {
        counter.Text = amount;
        counter.Punch(0.12f, 0.25f);
        icon.Punch(0.25f, 0.25f);
    }

    /// <summary>
    /// Below the stage that opens the shop a tap does nothing. Otherwise the shop opens on its
    /// currency tab, whichever counter was tapped.
    /// </summary>
    private static void OpenCurrencyShop()
    {
        if (Game.UserData.StageIdx.Value >= Tables.OpenStage("shop"))
            Game.UISystem.OpenUI<PopupShop>(shop => shop.SetOpenTab(PopupShop.ShopTab.Currency));
    }
}
