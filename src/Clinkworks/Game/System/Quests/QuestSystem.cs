namespace Clinkworks;

/// <summary>
/// The quests of the game in play: a list for the stage, three of them in slots at a time. The records and slots are the
/// player data's; this owns only the subscriptions through which they follow the player's progress.
/// </summary>
public sealed class QuestSystem
{
    public const int EmptySlot = -1;

    public CompositeDisposable disposables { get; } = new();

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static int[] Slots => Player.CurQuestActiveOrders;

    internal static HUDQuestNotification? Toasts => GameRoot.Instance.UISystem.GetUI<HUDQuestNotification>();

    /// <summary>The progress of a quest of the game in play; null when it has no such quest.</summary>
    public static QuestData? RecordOf(int order) => Player.CurQuestData.Find(quest => quest.QuestOrder == order);

    /// <summary>The design of a quest of the stage in play; null when it has no such quest.</summary>
    public static StageQuestData? RowOf(int order) =>
        Tables.Get<StageQuest>().GetData(GameRoot.CurStageIdx, order) is var row && row != default ? row : null;

    /// <summary>Starts following the quests of the game in play, after building or mending their list when it needs that.</summary>
    public void Create()
    {
        ClearQuest();
        if (Player.CurQuestData.Count == 0 && HasQuests(GameRoot.CurStageIdx))
        {
            if (GameRoot.isEventMode)
                SetEventQuest(GameRoot.CurStageIdx);
            else
                ClearStage(GameRoot.CurStageIdx);
            return;
        }

        RefillBrokenSlots();
        foreach (var record in Player.CurQuestData)
        {
            if (RowOf(record.QuestOrder) is { } row)
                new QuestTracker(this, record, row).Start();
        }
    }

    /// <summary>Gives the normal game the quests of a stage. The caller saves.</summary>
    public void ClearStage(int NextStageIdx)
    {
        Deal(NextStageIdx, Player.QuestData, Player.QuestActiveOrders);
        Create();
    }

    /// <summary>Gives the event game the quests of a stage. The caller saves.</summary>
    public void SetEventQuest(int StageIdx)
    {
        Deal(StageIdx, Player.EvtQuestData, Player.EvtQuestActiveOrders);
        Create();
    }

    public void ClearQuest() => disposables.Clear();

    public bool IsActiveQuest(int order) => Slots.Contains(order);

    public bool isEmptyQuest() => Player.QuestData.Count == 0;

    /// <summary>Counts something that no tracker can see, an opened chest or a spin, towards the active quests of its kind.</summary>
    public void AddActiveQuestValue(int quest_type, int value, bool notiImmediately = false)
    {
        foreach (var record in ActiveQuests(quest_type))
        {
            if (Tables.Get<QuestType>().GetData(quest_type).notice > 0)
                BookToast(record, value);

            record.QvProperty.Value += value;
            Save();
        }

        if (notiImmediately)
            Toasts?.ShowByBooking();
    }

    /// <inheritdoc cref="AddActiveQuestValue(int, int, bool)"/>
    public void AddActiveQuestValue(QuestKind kind, int value, bool notiImmediately = false) =>
        AddActiveQuestValue((int)kind, value, notiImmediately);

    /// <summary>Shows the booked toasts. The cards in an open box are not granted yet, so their toast is booked ahead of them.</summary>
    public void CheckQuestNoti(Config.QuestNotiType notiType)
    {
        const int collectCards = (int)QuestKind.CollectCards;
        var announcesCards = Tables.Get<QuestType>().GetData(collectCards).notice == (int)notiType;
        if (announcesCards && GameRoot.Instance.UISystem.GetUI<PopupGacha>() is { } box)
        {
            foreach (var record in ActiveQuests(collectCards))
                BookToast(record, box.RandomGroupDatas.Sum(card => card.ItemCnt));
        }

        Toasts?.ShowByBooking();
    }

    /// <summary>Hands a received quest's slot to the next quest. Returns the slot, or -1 when the quest is in none.</summary>
    public int NextQuest(int questOrder)
    {
        var slot = Array.LastIndexOf(Slots, questOrder);
        if (slot >= 0 && RecordOf(questOrder) is { ReceviedReward: true })
        {
            Slots[slot] = NextInLine();
            Save();
        }

        return slot;
    }

    internal static void BookToast(QuestData record, BigInteger gain) =>
        Toasts?.ShowBooking(record.QuestOrder, record.QvProperty.Value, record.QvProperty.Value + gain);

    internal static void Save() => Player.SaveInPlay(SaveDataType.QuestData);

    private static void Deal(int stage, List<QuestData> quests, int[] slots)
    {
        quests.Clear();
        foreach (var row in Tables.Get<StageQuest>().DataList.Where(row => row.stage == stage).OrderBy(row => row.order))
        {
            var record = new QuestData { QuestOrder = row.order };
            record.Create();
            quests.Add(record);
        }

        for (var slot = 0; slot < slots.Length; slot++)
            slots[slot] = slot < quests.Count ? quests[slot].QuestOrder : EmptySlot;
    }

    // A stage without quests would otherwise deal itself its empty list and start over, without end.
    private static bool HasQuests(int stage) => Tables.Get<StageQuest>().DataList.Exists(row => row.stage == stage);

    private static IEnumerable<QuestData> ActiveQuests(int kind) =>
        Slots.Where(order => RowOf(order)?.quest_type == kind).Select(RecordOf).OfType<QuestData>();

    // A slot that names no record could never be freed, and the stage never cleared.
    private void RefillBrokenSlots()
    {
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (Slots[slot] != EmptySlot && RecordOf(Slots[slot]) == null)
                Slots[slot] = NextInLine();
        }
    }

    private int NextInLine() =>
        Player.CurQuestData.Find(quest => !quest.ReceviedReward && !IsActiveQuest(quest.QuestOrder))?.QuestOrder ?? EmptySlot;
}
