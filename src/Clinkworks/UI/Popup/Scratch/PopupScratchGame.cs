/*
 * Runs one timed scrub from opening to farewell. OnShowBefore resets the round, the animator's
 * countdown calls GameStart, and from then on Update moves the health bar, the hint and the clock
 * while drags do the damage. When the time is up, ShowGameResult stops play, pays the coins and
 * fills in the result panel. Hide then fades the popup, and Leave closes it for good. isGameStart
 * admits strokes and clock ticks, and isOutGame marks a popup that is already leaving.
 */
namespace Clinkworks;

/// <summary>The farewell scrub after a stage clear: long strokes against the clock earn mini coins.</summary>
[UIPath("UI/Popup/PopupScratchGame")]
public sealed partial class PopupScratchGame : UIBase
{
    private const float SecondsUntilHint = 1;
    private const float ClosingSeconds = 1;
    private const string ResultState = "Result";

    private Rig prisonerSpine = null!;
    private Label Name = null!;
    private Label Nickname = null!;
    internal Bar HPProgress = null!;
    internal Label openCntTxt = null!;
    internal Label remainTimeTxt = null!;
    private Node DraggingNotiObj = null!;
    internal Label totalEarnCntText = null!;
    private Label rewardCntTxt = null!;
    internal Label resultTitle = null!;
    private Label resultText = null!;
    private Node resultConfetti = null!;
    private Node result = null!;

    private StageNpcData NpcInfo;
    internal bool isGameStart;
    private bool isOutGame;
    private float playTime;
    private float deltaTime;
    private float checkDragTime;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>
    /// The stage index has already moved on when this popup opens, so the stage just cleared is one
    /// behind it.
    /// </summary>
    private static int ClearedStage => Player.StageIdx.Value - 1;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        SoundPlayer.Instance.PlayBGM("bgm_mini");
        // A fade left from the last closing would go on to call Leave and shut the popup that is
        // now opening, so it is killed and not completed. Its effect on the alpha is undone below.
        Tween.KillAll(this);
        activeAnimator!.ResetTrigger(ResultState);
        StopPlay();
        isOutGame = result.Active = ThrowPrisonerImg.Active = false;
        (earnMiniCoin, openBoxCnt, deltaTime, playTime) = (0, 0, 0, Tables.DefineValue("minigame_limit_time"));
        // The bar is the damage done to the box, so a box that nobody has touched yet shows an empty one.
        (Node.Alpha, HPProgress.Value, totalEarnCntText.Text, remainTimeTxt.Text) = (1, 0, "0", $"{playTime}");
        attackPower = GameRoot.Instance.BuffManager.GetCardBuff(MinigameCard()).buffValue;
        // Comes after openBoxCnt is zeroed, since the box is chosen from that count.
        BringBox();
        SetInfo();
    }

    /// <summary>
    /// A popup that is already closing when the countdown ends stays stopped.
    /// </summary>
    public void GameStart() => (dragCnt, checkDragTime, isGameStart) = (0, 0, !isOutGame);

    public void SetIdlemode() => activeAnimator!.Play(IdleState);

    /// <summary>
    /// A second call during the fade is ignored, so only one fade runs and Leave follows it once.
    /// Closing pays nothing, as the coins are granted when the clock runs out.
    /// </summary>
    public override void Hide()
    {
        if (isOutGame)
            return;

        isOutGame = true;
        StopPlay();
        this.TweenValue(1, 0, ClosingSeconds, alpha => Node.Alpha = alpha).SetEase(Ease.InCubic).OnComplete(Leave);
    }

    protected override void Update()
    {
        if (!isGameStart)
            return;

        // Holding the sponge keeps this at zero, so the hint returns only after more than a second
        // without a drag.
        checkDragTime = scratchEffect.Active ? 0 : checkDragTime + Time.Delta;
        DraggingNotiObj.Active = checkDragTime > SecondsUntilHint;
        // With 30 of 100 health left the bar stands at 0.7.
        HPProgress.Value = 1 - remainBoxHp / fullBoxHp;
        if (deltaTime < 1)
            deltaTime += Time.Delta;
        else
            CountDown();
    }

    /// <summary>
    /// Uses the first owned card with the scrubbing bonus. A player who has none is given the
    /// default card here, so this call can change the player's data and the round still has a card
    /// to take its power from.
    /// </summary>
    private static int MinigameCard()
    {
        const int scrubbing = (int)Config.E_BUFFTYPE.Increase_Minigame_Stat;
        if (Player.ManagerData.FirstOrDefault(card => Tables.Get<Card>().GetData(card.ManagerIdx).bonus_type == scrubbing) is { } owned)
            return owned.ManagerIdx;

        Player.SetReward(Config.RewardType.Card, Config.MINIGAME_CARD_IDX, 1);
        return Config.MINIGAME_CARD_IDX;
    }

    private void SetInfo()
    {
        NpcInfo = Tables.Get<StageNpc>().GetData(ClearedStage);
        Name.Text = Texts.Get(NpcInfo.name);
        Nickname.Text = Texts.Get(NpcInfo.nickname);
        // Sets how many looks the health is split into: a stage with 6 rooms gives 4.
        stepCnt = Tables.Get<StageInfo>().GetRoomCount(ClearedStage) - 2;
        prisonerSpine.ShowPrisoner(NpcInfo);
        SetPrisonerSpine(0);
        ThrowPrisonerImg.Sprite = PrisonerLooks.Reformed(ClearedStage);
    }

    private void CountDown()
    {
        // Takes off one second and keeps the fraction, so 1.02 leaves 0.02 towards the next tick.
        deltaTime--;
        playTime--;
        remainTimeTxt.Text = $"{playTime}";
        remainTimeTxt.Punch();
        if (playTime <= 0)
            ShowGameResult();
    }

    private void ShowGameResult()
    {
        // Stopping first keeps Update from counting on, so the reward below is granted once per
        // round.
        StopPlay();
        activeAnimator!.SetTrigger(ResultState);
        Player.SetReward(Config.RewardType.Currency, Config.MINIGAME_COIN_IDX, earnMiniCoin);
        rewardCntTxt.Text = $"{earnMiniCoin}";

        // A scrub that opened nothing is no cause for confetti: it says so, and how to do better at the next clear.
        var empty = earnMiniCoin == 0;
        resultTitle.Text = Texts.Get(empty ? "str_scrub_result_none" : "str_scrub_result");
        resultText.Text = Texts.Get(empty ? "str_scrub_result_none_desc" : "str_scrub_result_desc");
        resultConfetti.Active = !empty;
    }

    private void StopPlay()
    {
        // Also drops the sponge and forgets the drag, so a finger still down can't carry its
        // stroke into the next round.
        isGameStart = DraggingNotiObj.Active = false;
        LetGo();
    }

    private void Leave()
    {
        // The base is called only now because it would otherwise close the popup before the fade
        // could be seen.
        base.Hide();
        GameRoot.PlayGameMusic();
        Active = false;
    }
}
