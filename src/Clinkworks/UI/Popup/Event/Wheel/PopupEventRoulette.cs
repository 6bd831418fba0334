/*
 * Runs one spin of the event's wheel from payment to prize. The tap pays, draws the row and
 * records it as a debt before the wheel moves, so the turn only shows a result that is already
 * fixed. The turn ends in Land, and a short highlight leads to HandOnResult, which either passes
 * prize and debt to the reward popup or grants them and opens the jackpot wheel. GrantOwedRewards
 * cuts that path short and pays at once.
 */
namespace Clinkworks;

/// <summary>The event's wheel. A spin is paid for at the tap, and every few spins its prize goes on to the jackpot wheel.</summary>
[UIPath("UI/Popup/PopupEventRoulette")]
public sealed partial class PopupEventRoulette : EventWheelPopup, IOwesRewards
{
    private const float HighlightSeconds = 1;

    internal Button runBtn = null!;
    internal Button skipBtn = null!;
    private Image coinImage = null!;
    internal Label priceText = null!;
    private Label descText = null!;
    private ThemedPart goodsTrans = null!;
    private Label? ownCurrency;
    internal PackageBannerComponent banner = null!;
    private BigInteger need_price;
    private RandomGroupData hit;
    private Debt? debt;
    private Tween? turning;
    private Tween? highlighting;

    /// <summary>The wheel has come to rest on its prize.</summary>
    public bool CompSpinning { get; private set; }

    protected override int Group => StationLevel.random_group;

    /// <summary>
    /// With a table value of 5 this holds at counts 5, 10 and 15. A table value of 0 turns jackpots
    /// off and avoids a division by zero; a count of 0 is shut out because 0 % 5 is also 0.
    /// </summary>
    private static bool IsJackpotSpin =>
        Tables.DefineValue("jackpot_chance_roulette_count") is var every and not 0
        && Player.EvtRouletteData.JackPotCheckCnt is var spins and >= 1 && spins % every == 0;

    public override void Show()
    {
        base.Show();
        banner.Init();
        coinImage.Sprite = EventTheme.RouletteCoin(EventTheme.Entered);
        // Drops the subscription of an earlier showing, so that reopening does not leave two
        // running.
        disposables.Clear();
        Player.EvtRouletteCoin.Subscribe(ChangeRouletteCoin).AddTo(disposables);
        Report("m_roulette_open");
    }

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        (CompSpinning, ownCurrency) = (false, null);
        descText.Color = Config.Instance.GetColor($"Event_TextColor_Desc_{EventTheme.Entered:D2}");
        goodsTrans.Dress(GameRoot.EnteredEvent, purse =>
        {
            // Until the purse is dressed there is no label, and ChangeRouletteCoin skips it; hence
            // the count is filled in again right here.
            ownCurrency = purse.GetAll<Label>()[0].Tinted(Config.Instance.GetColor($"Event_TextColor_Goods_{EventTheme.Entered:D2}"));
            ChangeRouletteCoin(Player.EvtRouletteCoin.Value);
        });
        GetReady();
    }

    public override void Hide()
    {
        if (isSpinning)
            return;

        disposables.Clear();
        base.Hide();
    }

    public void GrantOwedRewards()
    {
        if (!isSpinning)
            return;

        // The order matters: completing the turn runs Land, which starts a new highlight delay.
        // Killing that delay afterwards keeps HandOnResult from handing out the same prize a
        // second time.
        turning?.Complete();
        highlighting?.Kill();
        GetReady();
        GrantHit();
    }

    private void GetReady()
    {
        isSpinning = false;
        ShowSpinButtons(spinning: false);
        SetPriceInfo();
    }

    private void ShowSpinButtons(bool spinning)
    {
        closeBtn!.Interactable = runBtn.Active = !spinning;
        skipBtn.Interactable = skipBtn.Active = spinning;
    }

    private void SetPriceInfo()
    {
        // The price must be renewed before ChangeRouletteCoin below, which compares the coins with
        // it to enable the button.
        need_price = Player.EvtRouletteData.SpinPrice();
        priceText.Text = Utility.CalculateMoneyToString(need_price);
        wheelInfo?.rouletteWheelTween.Active = false;
        ChangeRouletteCoin(Player.EvtRouletteCoin.Value);
    }

    private void ChangeRouletteCoin(BigInteger coins)
    {
        ownCurrency?.Text = Utility.CalculateMoneyToString(coins);
        runBtn.Interactable = coins >= need_price;
        priceText.Affordable(runBtn.Interactable);
    }

    private void OnClickRouletteRun()
    {
        if (isSpinning || wheelInfo == null || need_price > Player.EvtRouletteCoin.Value)
            return;

        Report("m_roulette_hit");
        Player.ConsumeRouletteCoin(need_price);
        Player.EvtRouletteData.IncreaseRouletteCnt();
        Game.QuestSystem.AddActiveQuestValue(QuestKind.EventSpins, 1, true);

        ShowSpinButtons(spinning: true);
        CompSpinning = false;
        hit = RowOf(DrawByWeight());
        // The debt is noted before the turn starts, so the prize stays on record if the spin is
        // broken off.
        debt = Player.Owe(hit.reward_type, hit.reward_idx, hit.reward_value);
        turning = TurnTo(hit.reward_idx).OnComplete(Land);
    }

    private void OnRouletteSkip()
    {
        skipBtn.Interactable = false;
        turning?.Complete();
    }

    private void Land()
    {
        CompSpinning = wheelInfo!.rouletteWheelTween.Active = true;
        // Nothing is left to skip once the wheel has landed, and a Skip that does nothing would read as a broken button.
        skipBtn.Active = false;
        SoundPlayer.Instance.PlaySound("collect");
        highlighting = this.Delay(HighlightSeconds, HandOnResult);
    }

    private void HandOnResult()
    {
        GetReady();
        // Copies are taken because the popup's callback may run after these fields have changed.
        // Clearing the field below hands the debt over to the reward popup, which leaves this one
        // nothing to settle.
        var (won, owed) = (hit, debt);
        if (!IsJackpotSpin)
        {
            debt = null;
            Game.UISystem.OpenUI<PopupReward>(popup =>
                popup.Set(won.reward_type, won.reward_idx, won.reward_value, PopupReward.REWARD_TYPE.NORMAL, owed));
            return;
        }

        // Holds back any box that the prize adds to the queue, so that it does not open over the
        // jackpot wheel; Release is passed along to let it out afterwards.
        GachaQueue.Current.Hold();
        GrantHit();
        Game.UISystem.OpenUI<PopupEventJackpot>(popup => popup.Set(won.reward_idx), GachaQueue.Current.Release);
    }

    private void GrantHit()
    {
        Prize.Of(hit).Grant();
        Player.Settle(ref debt);
        // Grant leaves the HUD's counters behind, so they are brought up to date here.
        Player.RefreshUICurrency();
    }
}
