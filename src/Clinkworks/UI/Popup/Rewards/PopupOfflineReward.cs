namespace Clinkworks;

/// <summary>Pays what the prison earned while the player was away: as it is, doubled by advert or VIP, or tripled for gems.</summary>
[UIPath("UI/Popup/OfflineReward")]
public sealed partial class PopupOfflineReward : UIBase, IOwesRewards
{
    internal Label calculateTime = null!;
    private Label moneyText = null!;
    internal Label cashText = null!;
    internal Image cashGem = null!;
    internal Label paidTime = null!;
    internal Label description = null!;
    internal Button NormalBtn = null!;
    internal Button ADBtn = null!;
    internal Button VipBtn = null!;
    internal Button CashBtn = null!;
    private Button VipBannerBtn = null!;
    internal Button ClaimBtn = null!;
    private Node VipBannerRoot = null!;
    private Node extraButtons = null!;
    private Image MoneyIcon = null!;
    private Particles MoneyParticle = null!;
    internal BigInteger calculateMoney;
    private int calculateCash;
    private bool isOwed;
    internal Debt? debt;

    private static GameRoot Game => GameRoot.Instance;

    /// <summary>The money that an absence has earned, before any doubling.</summary>
    public static BigInteger EarningsOf(int seconds) =>
        Game.UserData.GetOfflineValue(seconds) * Game.BuffManager.GetAbilityBuffValue(BuffManager.OfflineEarningsAbility).buffValue / 100;

    /// <summary>Fills the popup for the seconds to pay. The roulette form pays the event station's coins, at once.</summary>
    public void Set(int diffTime, bool isRoulette)
    {
        calculateTime.ShowFull(diffTime);

        // The clock shows the time paid, not the time away, so the popup says what it leaves out.
        var rule = OfflineRule.Current;
        paidTime.Text = Texts.Format("str_offline_paid_time",
            Durations.InText(rule.Min),
            rule.Max % 3600 == 0 ? Durations.InText(rule.Max) : Durations.Brief(rule.Max));
        // The station's coins follow the money's welcome at once, so they say what they are.
        description.Localized(isRoulette ? "str_offline_roulette_desc" : "str_offline_desc");
        ClaimBtn.Active = isRoulette;
        extraButtons.Active = CashBtn.Active = NormalBtn.Active = MoneyParticle.Active = isOwed = !isRoulette;
        if (isRoulette)
            PayCoins(diffTime);
        else
            OfferMoney(diffTime);
    }

    public void OnClickReceive() => Pay(times: 1);

    public void OnClickVip() => Pay(times: 2);

    public void OnClickReceiveAD() => RewardedAdvert.Watch("offline_2x", () => Pay(times: 2));

    public void OnClickReceiveCash()
    {
        if (!isOwed || Shortage.OfGems(calculateCash))
            return;

        Game.UserData.ConsumCash(calculateCash);
        GameAnalytics.LogGemsSpent(calculateCash, "offline_3x");
        Pay(times: 3);
    }

    public void OnClickVipPopup() => VipOffer.Open("offline", ShowDoubling);

    // Closed from outside, as when the event ends, it must not pay a running advert's reward into the other game.
    public override void Hide()
    {
        isOwed = false;
        Game.UserData.Settle(ref debt);
        base.Hide();
    }

    public override void OnHideBefore() => Game.UISystem.LockScreen(true);

    public override void OnHideAfter()
    {
        Game.UISystem.LockScreen(false);
        base.OnHideAfter();
    }

    public void GrantOwedRewards()
    {
        if (isOwed)
            Game.UserData.EarnMoney(calculateMoney);

        isOwed = false;
        Game.UserData.Settle(ref debt);
    }

    private void OfferMoney(int seconds)
    {
        calculateCash = Tables.Get<ShopCurrency>().GemPriceOfIncome(seconds);
        calculateMoney = EarningsOf(seconds);
        moneyText.Text = Utility.CalculateMoneyToString(calculateMoney);
        AdvertKit.ShowGemPrice(cashText, cashGem, calculateCash);
        MoneyIcon.Sprite = Config.Instance.GetDynamicIcon(
            GameRoot.isEventMode ? "Dynamic_Icon_Event_Offline_Money" : "Dynamic_Icon_Offline_Money");
        MoneyParticle.Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Currency, GameRoot.CurMoneyIdx);
        ShowDoubling();

        // The absence is used up here, so from here on its money is owed.
        Game.UserData.Settle(ref debt);
        debt = Game.UserData.Owe((int)Config.RewardType.Currency, GameRoot.CurMoneyIdx, calculateMoney);
        Game.UserData.SetUserLastLoginTime(TimeSystem.GetCurTime());
    }

    private void PayCoins(int seconds)
    {
        var station = Game.UserData.EvtRouletteData;
        var secondsPerBatch = Tables.Get<RouletteUpgrade>().GetData(station.LevelProperty.Value).speed;
        var coins = secondsPerBatch == 0 ? 0 : seconds / secondsPerBatch * station.BuffedUpgrade().ObjectValue;
        Game.UserData.EarnRouletteCoin(coins);
        moneyText.Text = Utility.CalculateMoneyToString(coins);
        MoneyIcon.Sprite = EventTheme.RouletteCoin(EventTheme.Entered);
        ADBtn.Active = VipBtn.Active = VipBannerRoot.Active = false;
    }

    private void ShowDoubling() => AdvertKit.ShowForPlayer(ADBtn, VipBtn, VipBannerRoot);

    private void Pay(int times)
    {
        if (!isOwed)
            return;

        var amount = calculateMoney * times;
        UtilitySolvane.PlayGoodsEffect(moneyText.WorldPosition, (int)Config.RewardType.Currency, GameRoot.CurMoneyIdx, amount);
        Hide();
    }
}
