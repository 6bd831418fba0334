/*
 * Shows a card's production as a ring that fills, and turns a tap into a payout or the card's
 * popup. StakeOutSystem creates the figures, calls Set once and SetData for each redraw, and
 * writes an owned card's elapsed seconds to RemainTimeProperty. UpdateCoolTime turns those seconds
 * into the ring and the glow, and the ring's fill in turn decides what a tap does.
 */
namespace Clinkworks;

/// <summary>A production card's figure in the yard. A tap collects its find, or shows the card while it is still looking.</summary>
[Template("InGame/StakeOutJailer")]
public sealed partial class StakeOutJailer : View
{
    private const float SecondsBetweenFigures = 0.5f;

    internal Button btnJailer = null!;
    private Node body = null!;
    private Image jailerImg = null!;
    private Image emptyJailer = null!;
    private Node coolTimeObj = null!;
    private Image coolTime = null!;
    internal Node readyGlow = null!;
    private Image RewardIcon = null!;
    private Label RewardValue = null!;
    private Node effect = null!;
    private GameNotificationComponent badge = null!;

    private CardUpgrade_ProduceData produceData;
    private int curRewardValue;
    private IDisposable? timer;

    public int jailerIdx { get; private set; } = -1;

    public Node EffectTrans { get; private set; } = null!;

    public Node ScrollTrans { get; private set; } = null!;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public void Set(int idx)
    {
        jailerIdx = idx;
        SetData();
    }

    public void SetData()
    {
        var (card, owned) = (Tables.Get<Card>().GetData(jailerIdx), Player.GetManagerData(jailerIdx));
        produceData = CardExtension.UpgradeProduceTD(jailerIdx);
        effect.Active = false;
        btnJailer.Enabled = jailerImg.Active = coolTimeObj.Active = owned != null;
        emptyJailer.Active = owned == null;
        // SetData runs again on each redraw, so the former subscription goes first; otherwise
        // every redraw would leave one more calling UpdateCoolTime.
        timer?.Dispose();
        if (owned == null)
        {
            emptyJailer.Sprite = Config.Instance.GetDynamicIcon("Dynamic_" + card.img);
            return;
        }

        timer = owned.RemainTimeProperty.Subscribe(UpdateCoolTime);
        curRewardValue = UserDataSystem.StakeOutReward(produceData, owned.ManagerLv);
        RewardIcon.Sprite = Config.Instance.GetRewardIcon(produceData.reward_type, produceData.reward_idx);
        RewardValue.Text = $"{curRewardValue}";
        jailerImg.Sprite = Config.Instance.getJailerIcon(card.img);
        badge.SetRefIndex(GameNotificationSystem.NotificationCategory.StakeoutCardLevelupPossible, jailerIdx, -1);
    }

    /// <summary>The figures face the player, whichever way the end room runs.</summary>
    public void SetDir(int dir)
    {
    }

    /// <summary>Rises out of the ground, after those with a lower order.</summary>
    public void PlayAni(int order)
    {
        (body.Scale, effect.Active) = (new Vector2(1, 0), true);
        // Figures start half a second apart: order 2 waits 1 second, then its flattened body
        // springs up to full height. The rays shrink away at the end and get their scale back
        // while hidden, ready for another showing.
        this.Sequence()
            .AppendInterval(order * SecondsBetweenFigures)
            .AppendCallback(() => SoundPlayer.Instance.PlaySound("new_card"))
            .Append(body.TweenScale(1, 0.5f).SetEase(Ease.OutBounce))
            .AppendInterval(1)
            .Append(effect.TweenScale(0, 0.3f))
            .OnComplete(() => (effect.Active, effect.Scale) = (false, Vector2.One));
    }

    /// <summary>
    /// The card's record belongs to the player's data and can outlive this figure, so it must stop
    /// calling here.
    /// </summary>
    protected override void OnDestroy() => timer?.Dispose();

    private void UpdateCoolTime(int elapsed)
    {
        // The value counts up, despite the property's name. With a time of 60, 15 seconds fill a
        // quarter and 90 count as full; a time of zero is full at once and skips the division.
        var isFull = elapsed >= produceData.time;
        coolTime.FillAmount = isFull ? 1 : (float)elapsed / produceData.time;
        coolTime.Color = isFull
            ? Config.Instance.GetColor("AutoCoolTime_Progress_Fill")
            : Config.Instance.GetColor("CoolTime_Progress_Fill");
        readyGlow.Active = isFull;
    }

    private void OnClick_Jailer()
    {
        if (coolTime.FillAmount >= 1)
            Player.EarnStackOutReward(jailerIdx, false, ThrowReward);
        else
            PopupCardUpgrade.Open(jailerIdx);
    }

    private void ThrowReward()
    {
        // Empties the ring without waiting for the next timer update, so a quick second tap opens
        // the card instead of collecting again.
        UpdateCoolTime(0);
        body.Punch();
        UtilitySolvane.PlayGoodsEffect(
            Node.WorldPosition, produceData.reward_type, produceData.reward_idx, curRewardValue, Player.RefreshUICurrency);
    }
}
