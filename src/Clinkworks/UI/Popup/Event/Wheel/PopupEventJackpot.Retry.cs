namespace Clinkworks;

// Another turn after a miss: for a ticket while there are any, and then for gems a few times a day.
public sealed partial class PopupEventJackpot
{
    private Node retryButtons = null!;
    internal Button RetryTicketBtn = null!;
    private Image RetryTicketImg = null!;
    internal Button RetryCashBtn = null!;
    private Label RetryCashText = null!;
    internal Label RetryTicketText = null!;
    internal Label RetryCountText = null!;
    private int retryType;

    private void SetFailedButton()
    {
        disposables.Clear();
        var possible = Player.CheckEnableRetryJackpot();
        var tickets = Player.GetItemData(Config.JACKPOT_TICKET)?.Count ?? 0;
        RetryTicketBtn.Active = tickets > 0;
        RetryTicketImg.Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Item, Config.JACKPOT_TICKET);
        // A retry costs one ticket; how many are held is said below the button, as the gem tries left are.
        RetryTicketText.Text = "1";

        RetryCashBtn.Active = tickets <= 0;
        RetryCashBtn.Interactable = possible;
        RetryCashText.Text = $"{Tables.DefineValue("jackpot_retry_gem_cost")}";
        RetryCountText.Text = tickets > 0 ? Texts.Format("str_jackpot_tickets_held", tickets)
            : $"{Texts.Get("str_remaining_chance")} {Player.RemainJackpotRetryCnt}";
        if (!possible && Player.RemainJackpotRetryCnt <= 0)
            Player.JackpotRetryResetTime.Subscribe(_ => UpdateRemainTime()).AddTo(disposables);
    }

    // The timer's value may still be about yesterday's refill, so it only sets the beat.
    private void UpdateRemainTime()
    {
        var remainTime = TimeSystem.SecondsUntil(Player.JackpotRetryNextResetTime);
        if (remainTime < 0)
            SetFailedButton();
        else
            RetryCountText.Text = $"{Texts.Get("str_reset_in")} {Durations.Brief(remainTime)}";
    }

    private void OnClickRetry()
    {
        if (isSpinning || !IsShown)
            return;

        var paidWith = Player.RetryJackpot();
        if (paidWith == UserDataSystem.RetryNotPossible)
        {
            SetFailedButton();
            return;
        }

        retryType = paidWith;
        TryLuck();
    }
}
