/*
 * Drives the event head of the quest panel. FollowEvent is the entry: it drops the old
 * subscriptions, collects the quest levels of the current stage, lays out one marker per level and
 * then follows the time, the quest value and the quest level. A new value redraws the progress or
 * the clear button; a new level redraws the markers and the reward, then the value as well. The
 * draw methods find the level to work on through LevelAfter, which gives null once none is left.
 */
namespace Clinkworks;

// In the event game the head of the panel follows the event's main quest instead of the stage.
public sealed partial class HUDQuest
{
    private const float ClearedMarkerScale = 0.3f;
    private const float OpenMarkerScale = 0.2f;

    private readonly CompositeDisposable eventDisposables = new();
    private readonly List<Box> eventQuestProgressBars = [];

    private Label RemainEventTime = null!;
    private Node countdown = null!;
    private Box eventBackdrop = null!;
    private Bar eventQuestProgress = null!;
    private Node markers = null!;
    private Image eventRewardIcon = null!;
    private Node CardRewardRoot = null!;
    private Box CardRewardBg = null!;
    private Box CardRewardFrame = null!;
    private Image CardRewardIcon = null!;
    internal Button eventProgressBtn = null!;
    /// <summary>
    /// The quest levels of the stage in play, refilled by FollowEvent. Their number sets how many
    /// markers show and when the quest is finished.
    /// </summary>
    private List<Kiv.EventQuestData> levels = [];

    /// <summary>
    /// The stored level counts the cleared ones, so with 2 cleared the caption names level 3.
    /// </summary>
    private static string LevelClearCaption => Texts.Format("str_btn_event_quest_clear", Player.EventMainQuestLv.Value + 1);

    /// <summary>
    /// Taken by position, so a change in the order of QuestProgressObj's children changes what this
    /// refers to.
    /// </summary>
    private Node EventGroup => QuestProgressObj[1];

    private Label EventProgressValue => eventQuestProgress.Caption;

    public Vector2 GetEventRewardPos() => clearObj.WorldPosition;

    public void OpenEventInfoPopup()
    {
        if (GameRoot.isEventMode)
            UI.OpenUI<PopupEventProgress>();
    }

    /// <summary>
    /// At zero or below the countdown hides and the event subscriptions held at that moment end;
    /// FollowEvent has to run to make new ones.
    /// </summary>
    public void DrawEventTime(int remainTime)
    {
        countdown.Active = RemainEventTime.Active = remainTime > 0;
        if (remainTime > 0)
            RemainEventTime.ShowFull(remainTime);
        else
            eventDisposables.Clear();
    }

    public void DrawEventQuestValue(BigInteger value)
    {
        // No level is left to clear, so neither the progress nor the clear button shows.
        if (LevelAfter(Player.EventMainQuestLv.Value) is not { clear_value: var goal })
        {
            EventGroup.Active = clearObj.Active = false;
            return;
        }

        // The clear button and the progress group exclude each other, so one takes the other's
        // place.
        clearObj.Active = value > goal;
        EventGroup.Active = value <= goal;
        clearText.Text = LevelClearCaption;
        eventQuestProgress.Value = QuestLooks.Fraction(value, goal);
        EventProgressValue.Text = Highlighted(Utility.CalculateMoneyToString(value), Utility.CalculateMoneyToString(goal));
    }

    public void DrawEventQuestLv(int lv)
    {
        // With lv at 2 of 5, the first two markers get the larger scale and the event's colour,
        // the other three the smaller one and the default. LayOutMarkers must have run for the
        // present levels, or the index would pass the end of the marker list.
        for (var i = 0; i < levels.Count; i++)
        {
            eventQuestProgressBars[i].Scaled(i < lv ? ClearedMarkerScale : OpenMarkerScale)
                .Tinted(Config.Instance.GetColor(i < lv ? $"Event_QuestPink_{EventTheme.Entered:D2}" : "Default_Black"));
        }

        var next = LevelAfter(lv);
        // A card is drawn in its own frame and any other reward as a plain icon, so at most one of
        // the two is active. With no next level both are off.
        CardRewardRoot.Active = next is { reward_type: (int)Config.RewardType.Card };
        eventRewardIcon.Active = next != null && !CardRewardRoot.Active;
        if (next is not { } level)
            return;

        if (CardRewardRoot.Active)
            DrawCardReward(Tables.Get<Card>().GetData(level.reward_idx));
        else
            eventRewardIcon.Sprite = QuestLooks.RewardIcon(level.reward_type, level.reward_idx);
    }

    private void FollowEvent()
    {
        var events = GameRoot.Instance.EventManager;
        eventDisposables.Clear();
        // Hidden until DrawEventTime reports time left, which also covers the early returns below.
        countdown.Active = false;
        if (!GameRoot.isEventMode)
            return;

        eventBackdrop.Color = EventTheme.MainColor(EventTheme.Entered);
        levels = Tables.Get<EventQuest>().DataList.FindAll(level => level.idx == GameRoot.CurStageIdx);
        // The markers must exist before the level is followed below, because DrawEventQuestLv
        // indexes them.
        LayOutMarkers();
        if (events.current_opend_event_idx <= 0)
            return;

        events.EventTimeProperty.Subscribe(DrawEventTime).AddTo(eventDisposables);
        Player.EventMainQuestValue.Subscribe(DrawEventQuestValue).AddTo(eventDisposables);
        Player.EventMainQuestLv.Subscribe(OnLevelChanged).AddTo(eventDisposables);
    }

    // The clear button must not outlast its level, or a second tap would claim the next one unearned.
    private void OnLevelChanged(int lv)
    {
        DrawEventQuestLv(lv);
        DrawEventQuestValue(Player.EventMainQuestValue.Value);
    }

    private void OpenLevelClearPopup()
    {
        // Once the cleared levels reach the count, there is nothing to claim and a tap does
        // nothing.
        if (Player.EventMainQuestLv.Value < levels.Count)
            UI.OpenUI<PopupEventQuest>();
    }

    /// <summary>
    /// The order of a level counts from 1: with 0 cleared it looks for order 1. It searches by that
    /// number, so the list needn't be sorted.
    /// </summary>
    private Kiv.EventQuestData? LevelAfter(int cleared) =>
        cleared < levels.Count ? levels.Find(level => level.order == cleared + 1) : null;

    private void LayOutMarkers()
    {
        // Markers are only added, never removed; a stage with fewer levels hides the surplus
        // below.
        while (eventQuestProgressBars.Count < levels.Count)
            eventQuestProgressBars.Add(markers.Add(StepMarker()));

        for (var i = 0; i < eventQuestProgressBars.Count; i++)
        {
            eventQuestProgressBars[i].Active = i < levels.Count;
            // Each marker sits in the middle of an equal share of the bar: five levels give 0.1,
            // 0.3, 0.5, 0.7 and 0.9. Without the floor of 1, an empty level list would divide by
            // zero for markers left from an earlier stage.
            eventQuestProgressBars[i].Pinned(new Vector2((i + 0.5f) / Math.Max(levels.Count, 1), 0.5f));
        }
    }

    private void DrawCardReward(CardData card)
    {
        // The grade's text becomes part of both colour names, so a new grade needs an entry in
        // this table and a frame and background colour to match.
        var grade = Config.CARD_GRADE_STR[card.grade];
        CardRewardIcon.Sprite = Config.Instance.GetCardIcon(card.img);
        CardRewardFrame.Color = Config.Instance.GetColor($"Card_{grade}_Frame");
        CardRewardBg.Color = Config.Instance.GetColor($"Card_Character_{grade}_Bg");
    }
}
