/*
 * Runs the jackpot turn, from the prize handed in by Set to the payment of a win. TryLuck draws a
 * reward by weight, RunRoulette turns the wheel to it, and Land, called when the tween completes,
 * goes on to Succeed or Miss. The outcome is fixed before the wheel moves, so skipping or closing
 * only completes the tween and reaches the same Land. A miss leaves the player to collect or to
 * retry, which comes back through TryLuck. Set must have been called before a turn starts.
 */
namespace Clinkworks;

/// <summary>The second wheel: landing on the prize that the first has just paid makes it five times as much.</summary>
[UIPath("UI/Popup/PopupEventJackpot")]
public sealed partial class PopupEventJackpot : EventWheelPopup, IOwesRewards
{
    private const string SpinTweenId = "JackPot_Tween";
    private const string SuccessState = "Success";
    private const string FailState = "Fail";
    private const int JackpotFactor = 5;

    internal Button SkipBtn = null!;
    internal Button AdsBtn = null!;
    private Button VipBtn = null!;
    internal Button ClaimBtn = null!;
    private Node ResultObj = null!;
    private Label DescText = null!;
    private Label JackPotResultText = null!;
    private Label CharacterText = null!;
    private Rig star = null!;
    private ItemGoodsReward rouletteReward = null!;
    private ItemGoodsReward currentReward = null!;
    private ItemGoodsReward rewardReward = null!;
    /// <summary>
    /// Stays true after a win until the next showing, and RunRoulette refuses another turn while it
    /// is.
    /// </summary>
    internal bool isJackPot;
    private int rewardIdx;
    /// <summary>
    /// The prize as the first wheel paid it, without the jackpot's factor.
    /// </summary>
    private Prize prize;
    /// <summary>
    /// The extra winnings of a match, recorded when the turn starts and settled in Succeed once
    /// they are granted.
    /// </summary>
    private Debt? debt;
    private Tween? turning;

    protected override int Group => StationLevel.jackpot_random_group;

    /// <summary>
    /// Depends on isJackPot, so it is right only after Land has set that. A prize of 20 gives 100
    /// after a match and stays 20 after a miss.
    /// </summary>
    private Prize Winnings => prize.Times(isJackPot ? JackpotFactor : 1);

    /// <summary>Names the prize that the first wheel has paid.</summary>
    public void Set(int curRouletteReward)
    {
        rewardIdx = curRouletteReward;
        // The row is looked up in this wheel's own group, so the first wheel's prize must be in
        // that group as well.
        prize = Prize.Of(RowOf(rewardIdx));
        Fill(rouletteReward, RowOf(rewardIdx));
    }

    /// <summary>A turn that cannot miss, for the tutorial.</summary>
    public void RunRouletteSameReward() => RunRoulette(rewardIdx);

    public void ShowAfter() => Game.TutorialSystem.StartTutorial(Scenarios.Jackpot);

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        (isSpinning, isJackPot, retryType) = (false, false, 0);
        AdvertKit.ShowForPlayer(AdsBtn, VipBtn);
        closeBtn!.Active = true;
        SkipBtn.Active = ResultObj.Active = currentReward.Active = false;
        DescText.Text = Texts.Format("str_popup_desc_jackpot", Tables.DefineValue("jackpot_chance_bonus"));
        star.Data = EventAssets.StarOf(GameRoot.EnteredEvent);
        Say("str_popup_jackpot_dial", "Idle_W");
        // Readies the retry buttons while the result is still hidden. Miss does it again, as a
        // retry changes what is left.
        SetFailedButton();
        SoundPlayer.Instance.PlaySound("fanfare");
    }

    public override void Hide()
    {
        // The back key doesn't throw away a turn that an advert, a ticket or gems have paid for.
        GrantOwedRewards();
        // Read before base.Hide changes it, so that a second call shows no flight of coins. A
        // running turn has landed by now, so Winnings already has its final factor.
        var wasShown = IsShown;
        base.Hide();
        disposables.Clear();
        if (wasShown && Winnings is { Amount.IsZero: false } won)
            UtilitySolvane.PlayGoodsEffect(rewardReward.Node.WorldPosition, won.Type, won.Idx, won.Amount, Player.RefreshUICurrency, earnedOn: this);
    }

    /// <summary>
    /// Completing the tween runs Land at once, which pays a match and settles its debt. Before the
    /// first turn there is no tween and nothing happens.
    /// </summary>
    public void GrantOwedRewards() => turning?.Complete();

    private static void Fill(ItemGoodsReward cell, RandomGroupData row) =>
        cell.Set(row.reward_type, row.reward_idx, row.reward_value, viewParticle: true);

    private void Say(string lineKey, string clip)
    {
        CharacterText.Text = Texts.Get(lineKey);
        star.Play(clip, loop: true);
    }

    private void OnClickRouletteRun()
    {
        // The tutorial's turn needs no advert and is sure to match. Otherwise the draw is left to
        // the advert's callback.
        if (Game.TutorialSystem.IsActive())
            RunRouletteSameReward();
        else
            RewardedAdvert.Watch("jackpot", TryLuck);
    }

    private void TryLuck() => RunRoulette(DrawByWeight());

    private void RunRoulette(int drawnIdx)
    {
        // An advert's callback can arrive after the popup has closed, and the wheel may still be
        // loading. A turn under way or a jackpot already won also rules out a new one.
        if (!IsShown || isSpinning || isJackPot || wheelInfo == null)
            return;

        // Land doesn't bring the close button back; after a turn the collect button is the way
        // out.
        AdsBtn.Active = VipBtn.Active = closeBtn!.Active = ResultObj.Active = currentReward.Active = false;
        SkipBtn.Active = SkipBtn.Interactable = true;
        Say("str_jackpot_spinning_dial", "Idle_W");
        // The cell is filled now but stays inactive until Land, so the outcome isn't given away.
        Fill(currentReward, RowOf(drawnIdx));
        // A match owes only what the first wheel hasn't paid: for a prize of 20 that is 20 times
        // 4, or 80.
        var matches = drawnIdx == rewardIdx;

        // The turn may have been paid for with a ticket or gems, and its outcome is already drawn.
        if (matches)
            debt = Player.Owe(prize.Type, prize.Idx, prize.Amount * (JackpotFactor - 1));
        turning = TurnTo(drawnIdx).SetId(SpinTweenId).OnComplete(() => Land(matches));
    }

    private void OnRouletteSkip()
    {
        // Switched off first so that a second press does nothing. Completing the tween then calls
        // Land, which hides the button.
        SkipBtn.Interactable = false;
        turning?.Complete();
    }

    private void Land(bool matches)
    {
        (isSpinning, isJackPot, SkipBtn.Active) = (false, matches, false);
        ResultObj.Active = currentReward.Active = wheelInfo!.rouletteWheelTween.Active = true;
        // The "ref" detail is 0 for a first turn, and for a retry the value that RetryJackpot
        // returned for the way it was paid.
        Report("m_roulette_jackpot", ("result", matches ? "1" : "0"), ("ref", retryType), ("idx", rewardIdx));
        // Shows the whole sum, 100 for a matched prize of 20, although Succeed grants only the
        // missing 80.
        rewardReward.Set(Winnings.Type, Winnings.Idx, Winnings.Amount, viewParticle: matches);
        retryButtons.Active = !matches;
        if (matches)
            Succeed();
        else
            Miss();
    }

    private void Succeed()
    {
        Say("str_jackpot_success_dial", "Cheer");
        JackPotResultText.Text = Texts.Get("str_jackpot_success_title");
        activeAnimator!.Play(SuccessState, 0);

        // The first wheel has paid the prize once.
        prize.Times(JackpotFactor - 1).Grant();
        // Follows the grant directly, so that the same winnings don't stay owed after they have
        // been paid.
        Player.Settle(ref debt);
    }

    private void Miss()
    {
        // Counts the tickets and gem tries again, since the turn that just missed may have used
        // one up.
        SetFailedButton();
        Say("str_jackpot_fail_dial", "Idle_W");
        JackPotResultText.Text = Texts.Get("str_jackpot_fail_title");
        activeAnimator!.Play(FailState, 0);
    }
}
