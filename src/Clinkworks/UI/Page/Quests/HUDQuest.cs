/*
 * Keeps the quest panel in step with the player's data. Init sets it up for the current game and
 * stage, and FillRows gives the active quests their rows through QuestReset, which also subscribes
 * to a quest's received flag. When that turns true, MoveOn gives the row the next quest or hides
 * it, and SetProgress counts again to choose between the stage bar and the clear button. Init must
 * run anew after a change of game or stage, since it drops the old subscriptions.
 */
namespace Clinkworks;

/// <summary>The panel under the top bar: the active quests, and above them the way to the next stage or event level.</summary>
[UIPath("UI/Page/HUDQuest", true)]
public sealed partial class HUDQuest : UIBase, IDisposable
{
    private readonly CompositeDisposable disposables = new();
    private readonly List<HUDQuestComponent> questComponents = [];
    private readonly List<Node> questProgressBars = [];
    private readonly Node[] QuestProgressObj = new Node[2];

    internal Node clearObj = null!;
    private Label clearText = null!;
    private Label StageText = null!;
    private Bar questProgress = null!;
    private Node separators = null!;
    internal Node QuestAllClearObj = null!;

    public override UIBaseType UIType => UIBaseType.Page;

    /// <summary>The middle of the panel's lower edge, from which the side columns hang.</summary>
    public Node EndTrans { get; private set; } = null!;

    public Button nextStageBtn { get; private set; } = null!;

    public IReadOnlyList<HUDQuestComponent> Rows => questComponents;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static UISystem UI => GameRoot.Instance.UISystem;

    private static bool HasNextStage => Tables.Get<StageInfo>().DataList.Exists(row => row.idx == Player.StageIdx.Value + 1);

    private Node StageGroup => QuestProgressObj[0];

    internal Label questProgressText => questProgress.Caption;

    /// <summary>Fills the panel afresh for the game and stage in play.</summary>
    public void Init()
    {
        // Both modes use the same nodes. SetProgress returns early in an event, so a last stage's
        // greyscale has to be taken off clearObj in this method.
        var inEvent = GameRoot.isEventMode;
        disposables.Clear();
        StageGroup.Active = StageText.Active = !inEvent;
        EventGroup.Active = inEvent;
        clearObj.Effect = null;
        DivideBar(inEvent ? 0 : Tables.Get<StageClear>().GetData(Player.StageIdx.Value).quest_clear);
        FillRows();
        SetProgress(GameRoot.CurStageIdx);
        WriteCaptions();
        FollowEvent();
    }

    /// <summary>Shows a quest in a row, and hands the row on when the quest has been received.</summary>
    public void QuestReset(int compIdx, int questOrder)
    {
        if (QuestSystem.RecordOf(questOrder) is { } record)
        {
            questComponents[compIdx].Set(questOrder, false, 0);
            /// <summary>
            /// Subscribing reports the present value at once, so a quest already received goes
            /// straight to MoveOn, which may call back into this method for the next one. The row
            /// must be set before that.
            /// </summary>
            record.ReceviedProperty.Where(received => received).Subscribe(_ => MoveOn(compIdx, questOrder)).AddTo(disposables);
        }

        SetProgress(GameRoot.CurStageIdx);
    }

    /// <summary>
    /// With 3 of 5 needed quests received, the bar stands at 0.6 and reads 3/5. At 5 it gives way
    /// to the clear button, and the quests still open become bonus.
    /// </summary>
    public void SetProgress(int stageIdx)
    {
        var received = Player.CurQuestData.Count(quest => quest.ReceviedReward);
        // An empty list would match too, 0 of 0, hence the first test.
        QuestAllClearObj.Active = received > 0 && received == Player.CurQuestData.Count;
        if (GameRoot.isEventMode)
        {
            clearObj.Active = false;
            questComponents.ForEach(row => row.MarkBonus(false));
            return;
        }

        var needed = Tables.Get<StageClear>().GetData(stageIdx).quest_clear;
        // A stage that needs none would divide by zero. It goes straight to the clear button, as 0
        // received is enough.
        if (needed > 0)
        {
            questProgress.Value = (float)received / needed;
            questProgressText.Text = Highlighted($"{received}", $"{needed}");
        }

        StageGroup.Active = received < needed;
        clearObj.Active = received >= needed;
        // Reads clearObj, so it must come after the line that sets it.
        questComponents.ForEach(row => row.MarkBonus(clearObj.Active));
        clearObj.Effect = HasNextStage ? null : ColorEffect.Greyscale;
    }

    public void ChangeQuestLang()
    {
        WriteCaptions();
        questComponents.ForEach(row => row.RefreshText());
    }

    public void OpenClearPopup()
    {
        if (GameRoot.isEventMode)
            OpenLevelClearPopup();
        else if (HasNextStage)
            UI.OpenUI<PopupStageClear>(popup => popup.Init());
        else
            ToastMessagePopup.Toast("str_new_stage_coming");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nextStageBtn.Clicked += OpenClearPopup;
        eventProgressBtn.Clicked += OpenEventInfoPopup;
    }

    public void Dispose()
    {
        disposables.Dispose();
        eventDisposables.Dispose();
    }

    private static string Highlighted(string value, string goal) => $"<#FFF164>{value}</color>/{goal}";

    private void FillRows()
    {
        // Copied, because showing a quest that was already received changes its slot.
        int[] orders = [.. Player.CurQuestActiveOrders.Where(order => order >= 0)];
        questComponents.ForEach(row => row.Active = false);
        // The index counts rows, not slots: orders 12, -1, 14 fill rows 0 and 1. There must be no
        // more orders than rows, or the indexer throws.
        for (var i = 0; i < orders.Length; i++)
        {
            questComponents[i].Active = true;
            // Otherwise Set would return at once for a row that still holds the same order, and
            // keep following the old record.
            questComponents[i].Init();
            QuestReset(i, orders[i]);
        }
    }

    private void MoveOn(int compIdx, int questOrder)
    {
        var slot = GameRoot.Instance.QuestSystem.NextQuest(questOrder);
        if (slot >= 0 && Player.CurQuestActiveOrders[slot] is var next and not QuestSystem.EmptySlot)
        {
            QuestReset(compIdx, next);
            return;
        }

        // No quest follows, so QuestReset, which would have counted again, is not reached.
        questComponents[compIdx].Active = false;
        SetProgress(GameRoot.CurStageIdx);
    }

    /// <summary>
    /// Five parts need four lines, at 0.2, 0.4, 0.6 and 0.8. Lines are kept for reuse: a later
    /// stage of three hides the last two, and 0, used in an event, hides them all. The Max spares
    /// that case a division by zero.
    /// </summary>
    private void DivideBar(int parts)
    {
        while (questProgressBars.Count < parts - 1)
            questProgressBars.Add(separators.Add(Separator()));

        for (var i = 0; i < questProgressBars.Count; i++)
        {
            questProgressBars[i].Active = i < parts - 1;
            questProgressBars[i].Pinned(new Vector2((i + 1f) / Math.Max(parts, 1), 0.5f));
        }
    }

    private void WriteCaptions()
    {
        StageText.Text = Texts.Format("str_stage_no", GameRoot.CurStageIdx);
        clearText.Text = GameRoot.isEventMode ? LevelClearCaption : Texts.Get("str_move_to_next");
    }
}
