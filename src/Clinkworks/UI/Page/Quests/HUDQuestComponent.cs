namespace Clinkworks;

/// <summary>One quest with its progress: a row of the panel, or the toast that announces a step towards it.</summary>
public sealed partial class HUDQuestComponent : View, IOwesRewards, IDisposable
{
    private const int LastFunnelStage = 3;

    private readonly CompositeDisposable disposables = new();

    private Box questBg = null!;
    private Image questIcon = null!;
    private Image questBaseIcon = null!;
    private Label questTitle = null!;
    internal Bar questProgress = null!;
    internal Image RewardIcon = null!;
    private Image RewardIcon2 = null!;
    private Label warpTime = null!;
    private Animator QuestAnimator = null!;
    private BigInteger MaxValue;
    private bool BaseNoti;

    public enum QuestState
    {
        Idle,
        Complete,
        Hide,
    }

    public int questOrder { get; set; }

    public QuestState state { get; private set; }

    public Button BaseBtn { get; private set; } = null!;

    /// <summary>The value drawn last.</summary>
    public BigInteger prevQuestValue { get; private set; }

    internal Label questProgressText => questProgress.Caption;

    /// <summary>Whether the row wears its "Bonus" tag.</summary>
    public bool IsBonus => bonusTag.Active;

    /// <summary>
    /// Tags a quest that the stage no longer needs: once the stage can be cleared, what is left is an extra that pays its own
    /// reward, and it keeps counting beside "On to the next stage!" without holding the player back.
    /// </summary>
    public void MarkBonus(bool bonus) => bonusTag.Active = bonus && !BaseNoti;

    /// <summary>Makes the next <see cref="Set"/> redraw the row, whichever quest it brings.</summary>
    public void Init() => questOrder = QuestSystem.EmptySlot;

    /// <summary>Shows a quest. A panel row follows its progress; a toast stands still at the value given.</summary>
    public void Set(int _questOrder, bool noti, BigInteger _prveQuestValue)
    {
        if (!noti && _questOrder == questOrder)
            return;

        disposables.Clear();
        toastSequence?.Kill();
        (questOrder, BaseNoti) = (_questOrder, noti);
        questBg.Color = GameRoot.isEventMode ? EventTheme.MainColor(EventTheme.Entered) : Config.Instance.GetColor("Default_White");
        if (QuestSystem.RecordOf(questOrder) is not { } record)
            return;

        GameRoot.Instance.StartRoutine(WaitOneFrame(() => QuestAnimator.Play(noti ? ShowToastState : ShowState, 0)));
        state = QuestState.Idle;
        if (QuestSystem.RowOf(questOrder) is not { } quest)
            return;

        Describe(quest);
        UpdateSlider(noti ? _prveQuestValue : record.QvProperty.Value);
        if (!noti)
            record.QvProperty.Subscribe(OnProgress).AddTo(disposables);
    }

    public void UpdateSlider(BigInteger value)
    {
        questProgress.Value = QuestLooks.Fraction(value, MaxValue);
        questProgressText.Text = QuestLooks.OutOf(value, MaxValue);
        if (value >= MaxValue && state == QuestState.Idle && !BaseNoti)
            state = QuestState.Complete;

        prevQuestValue = value;
    }

    public void RefreshText()
    {
        if (QuestSystem.RowOf(questOrder) is { } quest)
            questTitle.Text = QuestLooks.Title(quest);
    }

    /// <summary>Starts the leave of a quest that has been paid. It counts as received when the row has gone.</summary>
    public void Hide()
    {
        QuestAnimator.SetTrigger(HideState);
        state = QuestState.Hide;

        // The file learns it now, with the reward just handed over, or a game that dies during the leave could pay it twice.
        if (!BaseNoti && QuestSystem.RecordOf(questOrder) is { ReceviedReward: false } record)
        {
            record.ReceviedReward = true;
            GameRoot.Instance.UserData.SaveTableOf(record);
        }
    }

    public void OnClickComp()
    {
        // A toast has no leave that would mark its quest received, so it must not lead to the reward.
        if (!BaseNoti && state != QuestState.Hide)
            GameRoot.Instance.UISystem.OpenUI<PopupQuest>(popup => popup.Set(questOrder, Hide));
    }

    /// <summary>A reward on its way is granted at a quit, so its quest must not be there to collect again.</summary>
    public void GrantOwedRewards()
    {
        if (!BaseNoti && (state == QuestState.Hide || GameRoot.Instance.UISystem.GetUI<PopupQuest>()?.OrderBeingPaid == questOrder))
            MarkReceived();
    }

    public static IEnumerator<Wait> WaitOneFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    protected override void OnCreate() => BaseBtn.Clicked += OnClickComp;

    public void Dispose() => disposables.Dispose();

    protected override void OnActivate() =>
        QuestAnimator.Play(state switch { QuestState.Idle => ShowState, QuestState.Complete => CompleteState, _ => HideState }, 0);

    protected override void Update()
    {
        if (state == QuestState.Complete && QuestAnimator.IsIn(RestState))
            QuestAnimator.SetTrigger(CompleteState);
        else if (state == QuestState.Hide && QuestAnimator.IsIn(HideState) && QuestAnimator.Progress >= 1)
            MarkReceived();
    }

    private void Describe(StageQuestData quest)
    {
        MaxValue = quest.quest_value;
        questTitle.Text = QuestLooks.Title(quest);
        QuestLooks.ShowIcons(quest, questIcon, questBaseIcon);
        RewardIcon.Sprite = RewardIcon2.Sprite = QuestLooks.RewardIcon(quest.reward_type, quest.reward_idx);
        warpTime.Text = QuestLooks.WarpTime(quest);
        collectText.Localized(BaseNoti ? "str_quest_done" : "str_collect");
        dot.Active = !BaseNoti;
    }

    private void OnProgress(BigInteger value)
    {
        var before = state;
        UpdateSlider(value);
        if (state != before)
            SoundPlayer.Instance.PlaySound("collect");
    }

    private void MarkReceived()
    {
        if (QuestSystem.RecordOf(questOrder) is not { ReceviedProperty.Value: false } record)
            return;

        var stage = GameRoot.Instance.UserData.StageIdx.Value;
        if (stage <= LastFunnelStage)
            GameAnalytics.LogEverywhere($"m_funnel_stage{stage}_quest{questOrder}_clear");

        GameAnalytics.LogPlain("m_quest_clear",
            ("stage", GameAnalytics.ThreeDigits(stage)), GameAnalytics.Season, ("order", $"{questOrder}"));
        record.ReceviedProperty.Value = true;
    }
}
