/*
 * Sells spins of a prize wheel and passes each prize on to PopupReward. OnShowBefore sets the
 * price and fills the wheel, and Show then follows the coin balance. A run charges the player,
 * draws the prize and saves it as a debt before the wheel moves, so the animation only reveals a
 * result that is already fixed. Land marks the win, and a second later HandOverPrize opens
 * PopupReward with the prize and its debt. isSpinning guards the whole stretch: it blocks Hide and
 * tells GrantOwedRewards whether a prize is still unpaid here.
 */
namespace Clinkworks;

/// <summary>The normal game's wheel of fortune.</summary>
[UIPath("UI/Popup/PopupRoulette")]
public sealed partial class PopupRoulette : UIBase, IOwesRewards
{
    private const float SecondsOnPrize = 1;

    private readonly CompositeDisposable disposables = [];
    internal Button runBtn = null!;
    internal Button skipBtn = null!;
    internal Label priceText = null!;
    internal Label spinText = null!;
    private Image priceCoin = null!;
    private Label ownCurrency = null!;
    internal RouletteWheelCompoent wheelInfo = null!;

    private BigInteger need_price;
    private RandomGroupData prize;
    private Debt? debt;
    private bool isSpinning;

    /// <summary>True once the wheel of the present spin has landed.</summary>
    public bool CompSpinning { get; private set; }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static RouletteData Wheel => Tables.Get<Roulette>().GetData(Player.StageIdx.Value);

    private static List<RandomGroupData> Prizes => Tables.Get<RandomGroup>().RowsOf(Wheel.random_group);

    private static bool IsOnTheHouse => GameRoot.Instance.TutorialSystem.IsActive();

    /// <summary>
    /// A balance equal to the price is enough, and during a tutorial the balance doesn't matter.
    /// </summary>
    private bool CanSpin => IsOnTheHouse || Player.RouletteCoin.Value >= need_price;

    public override void Show()
    {
        base.Show();
        // Drops the subscription of an earlier opening first, or each coin change would be handled
        // twice. Clear leaves the collection usable, unlike the Dispose in OnDestroy.
        disposables.Clear();
        disposables.Add(Player.RouletteCoin.Subscribe(ChangeRouletteCoin));
        runBtn.Active = true;
        Report("m_roulette_open");
    }

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        SetPriceInfo();
        wheelInfo.ShowPrizes(Prizes);
        CompSpinning = false;
    }

    public override void Hide()
    {
        if (isSpinning)
            return;

        disposables.Clear();
        base.Hide();
    }

    public void OnClickRouletteRun()
    {
        if (!CanSpin)
            return;

        Report("m_roulette_hit");
        if (!IsOnTheHouse)
            Player.ConsumInGameRouletteCoin(need_price);

        SetSpinning(true);
        CompSpinning = false;
        var drawn = Tables.Get<RandomGroup>().GetGachaItem(Wheel.random_group);
        prize = Tables.Get<RandomGroup>().GetData(Wheel.random_group, drawn);
        debt = Player.Owe(prize.reward_type, prize.reward_idx, prize.reward_value);
        SoundPlayer.Instance.PlaySound("whoosh");
        // ShowPrizes fills the slots in the order of Prizes, so a row's index there is also its
        // slot. The first row whose reward_idx equals the drawn one is where the wheel stops.
        wheelInfo.SpinTo(Prizes.FindIndex(row => row.reward_idx == drawn)).OnComplete(Land);
    }

    /// <summary>
    /// Skipping finishes the tween early instead of killing it, because its completion runs Land,
    /// without which the prize would never be handed over.
    /// </summary>
    public void OnRouletteSkip()
    {
        skipBtn.Interactable = false;
        Tween.CompleteAll(RouletteWheelExtension.SpinTweenId);
    }

    public void GrantOwedRewards()
    {
        if (!isSpinning)
            return;

        // Cleared before paying, so that a wheel which comes to rest afterwards is turned away at
        // the top of Land.
        isSpinning = false;
        Prize.Of(prize).Grant();
        Player.Settle(ref debt);
    }

    protected override void OnDestroy() => disposables.Dispose();

    private static void Report(string eventName) => GameAnalytics.LogPlain(eventName, ("season", GameAnalytics.ThreeDigits(0)));

    private void SetPriceInfo()
    {
        // The price has to be stored before ChangeRouletteCoin runs below, since CanSpin compares
        // the balance with it.
        need_price = Wheel.cost;
        // A spin on the house says so in one phrase, rather than a price that nobody pays beside the word for a spin.
        spinText.Text = Texts.Get(IsOnTheHouse ? "str_roulette_spin_free" : "str_roulette_spin");
        priceCoin.Active = priceText.Active = !IsOnTheHouse;
        priceText.Text = Utility.CalculateMoneyToString(need_price);
        wheelInfo.rouletteWheelTween.Active = skipBtn.Active = false;
        ChangeRouletteCoin(Player.RouletteCoin.Value);
    }

    private void ChangeRouletteCoin(BigInteger coins)
    {
        ownCurrency.Text = Utility.CalculateMoneyToString(coins);
        runBtn.Interactable = CanSpin;
        priceText.Affordable(CanSpin);
    }

    private void SetSpinning(bool spinning)
    {
        isSpinning = skipBtn.Active = skipBtn.Interactable = spinning;
        closeBtn!.Interactable = runBtn.Active = !spinning;
    }

    private void Land()
    {
        if (!isSpinning)
            return;

        CompSpinning = wheelInfo.rouletteWheelTween.Active = true;
        // Nothing is left to skip once the wheel has landed, and a grey button would read as a broken one.
        skipBtn.Active = false;
        SoundPlayer.Instance.PlaySound("collect");
        this.Delay(SecondsOnPrize, HandOverPrize);
    }

    private void HandOverPrize()
    {
        SetSpinning(false);
        SetPriceInfo();
        // The debt passes to PopupReward, which settles it when it pays. The field is emptied so
        // that this popup no longer holds a debt that another one is paying off.
        var (won, owed) = (prize, debt);
        debt = null;
        GameRoot.Instance.UISystem.OpenUI<PopupReward>(popup =>
            popup.Set(won.reward_type, won.reward_idx, won.reward_value, PopupReward.REWARD_TYPE.INGAME_ROULETTE, owed));
    }
}
