using System.Globalization;

namespace Clinkworks;

public sealed partial class UserDataSystem
{
    // Counted in seconds, not frames: a slow machine draws fewer frames, and its player waits as long as anyone's.
    private const double RetrySeconds = 5;

    private readonly World world = World.Current;
    private readonly SaveFile file = World.Current.Set(new SaveFile(GetNewConStr(), CheckPlayable));

    // Tables that have been asked for and are not in the file yet. They stay here through a failed write.
    private readonly SortedSet<SaveDataType> unsaved = [];
    private bool saveRequested;
    private double retryAt;

    /// <summary>Why the latest write did not reach the file; none while the file keeps up with the game.</summary>
    public ReactiveProperty<SaveProblem> WriteProblem { get; } = new();

    /// <summary>What the last load found wrong with the folder; none when the game could write there.</summary>
    public SaveProblem FolderProblem { get; private set; }

    /// <summary>By the player's own clock, the last time that the file held all of the game: what is lost since, while writes fail.</summary>
    public DateTime LastSavedTime { get; private set; }

    /// <summary>What the player is told while writes fail: the cause in plain words, and what is not saved.</summary>
    public string UnsavedText() =>
        Texts.Format(WriteProblem.Value.UnsavedKey(), LastSavedTime.ToString("HH:mm", CultureInfo.InvariantCulture));

    private bool WritesFail => WriteProblem.Value != SaveProblem.None;

    private bool CanSave => isInit && isLoad;

    /// <summary>The path of the save file.</summary>
    public static string GetNewConStr() => Sqlite.GetNewConStr();

    /// <summary>
    /// Rewrites the tables of a kind. One action is often several saves (the money, then the level it bought), so all saves
    /// of a frame reach the file together at its end; outside a frame, at once. Never throws for a failed write.
    /// </summary>
    public void Save(SaveDataType kind)
    {
        if (!CanSave)
            return;

        unsaved.UnionWith(SaveRecords.TablesOf(kind));
        saveRequested = true;
        if (world.IsPaused || world.HasQuit)
        {
            Settle();
        }
        else if (!world.InFrame)
        {
            Commit();
        }
    }

    /// <summary>Saves a normal kind, or its event twin while the event game is in play.</summary>
    public void SaveInPlay(SaveDataType kind) => Save(KindFor(kind, GameRoot.isEventMode));

    /// <summary>Saves everything and answers the file as Base64; null when the file does not hold the game being played.</summary>
    public string? DataToString()
    {
        Save(SaveDataType.All);
        if (EvtStageData is not null)
            Save(SaveDataType.EventAll);

        string? text = null;
        return CanSave && Commit() && TryFile("read", () => text = ToBinary()) ? text : null;
    }

    /// <summary>
    /// Replaces the file with the save in a Base64 text, after which saving is off until the next <see cref="Load"/>.
    /// False, with nothing changed, when the text is not a save that loads and holds a player.
    /// </summary>
    public bool StringToData(string data)
    {
        Commit();
        if (!TryFile("replace", () => ToDBFile(data)))
            return false;

        unsaved.Clear();
        Reload();
        return true;
    }

    /// <summary>Reads a save in a Base64 text without putting it in place; null when it is no save that loads and holds a player.</summary>
    public SaveRecords? ReadCopy(string data)
    {
        SaveRecords? records = null;
        return TryFile("read a copy of", () => records = file.Peek(Convert.FromBase64String(data))) && records is { IsNewPlayer: false }
            ? records
            : null;
    }

    internal void SaveTableOf(ItemData item) => SaveHolder(item, ItemData, EvtItemData, SaveDataType.ItemData);

    internal void SaveTableOf(ManagerData card) => SaveHolder(card, ManagerData, EvtManagerData, SaveDataType.ManagerData);

    internal void SaveTableOf(QuestData quest) => SaveHolder(quest, QuestData, EvtQuestData, SaveDataType.QuestData);

    internal void SaveTableOf(PackageData package) =>
        SaveHolder(package, ShopData.packageDatas, EvtShopData.packageDatas, SaveDataType.PackageData);

    /// <summary>A record that is in neither collection is being made, and is about to join the game in play.</summary>
    private void SaveHolder<T>(T record, ICollection<T> normal, ICollection<T> evt, SaveDataType kind) =>
        Save(KindFor(kind, evt.Contains(record) || (GameRoot.isEventMode && !normal.Contains(record))));

    private static SaveDataType KindFor(SaveDataType kind, bool eventGame) =>
        eventGame && kind <= SaveDataType.RandomCardData ? kind + (int)SaveDataType.EventAll : kind;

    private string ToBinary() => Convert.ToBase64String(file.ReadBytes());

    private void ToDBFile(string str) => file.Replace(Convert.FromBase64String(str));

    private void WatchWorld()
    {
        world.FrameEnded += CommitIfRequested;
        world.Paused += _ => Settle();
        world.Quitting += Settle;
    }

    private void CommitIfRequested()
    {
        // A file that refuses writes is tried again now and then, so that the game notices when the player has mended it.
        if (saveRequested || (WritesFail && CanSave && Time.RealNow >= retryAt))
            Commit();
        WriteStampsIfSaved();
    }

    /// <summary>The player may now copy the file, or the game may be gone without another word.</summary>
    private void Settle()
    {
        Commit();
        WriteStampsIfSaved();
        TryFile("finish writing", file.MakeWhole);
    }

    /// <summary>Writes what has been asked for; true when the file is up to date afterwards.</summary>
    private bool Commit()
    {
        saveRequested = false;
        if (unsaved.Count == 0)
        {
            if (WritesFail && CanSave)
                RetryFolder();

            return !WritesFail;
        }

        if (unsaved.Min < SaveDataType.EventAll)
            SyncSaveBefore();

        if (unsaved.Max > SaveDataType.EventAll)
            SyncEventSaveBefore();

        try
        {
            file.Write(records, unsaved);
            unsaved.Clear();
            if (WritesFail)
                Log.Info("The save file can be written again.");

            WriteProblem.Value = SaveProblem.None;
            LastSavedTime = TimeSystem.DeviceTime;
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            // Once is enough: a full disk has no room for three log lines a second.
            if (!WritesFail)
                Log.Error($"Cannot write the save file, and will try again with the next save: {error.Message}");

            FailWrites(FolderCause(SaveProblems.Of(error) ?? SaveProblem.Refused));
        }

        return !WritesFail;
    }

    // Nothing waits to be written, but the folder refused the start: tried again, it may take writes now.
    private void RetryFolder()
    {
        try
        {
            file.ProbeFolder();
            WriteProblem.Value = SaveProblem.None;
            LastSavedTime = TimeSystem.DeviceTime;
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            FailWrites(SaveProblems.Of(error) ?? SaveProblem.Refused);
        }
    }

    private void FailWrites(SaveProblem problem)
    {
        if (!WritesFail)
            LastSavedTime = TimeSystem.DeviceTime;

        WriteProblem.Value = problem;
        retryAt = Time.RealNow + RetrySeconds;
    }

    /// <summary>Refuses what no play can produce and would stop the game: a stage that the tables do not have.</summary>
    private static void CheckPlayable(SaveRecords records)
    {
        var stage = records.userData.StageIdx;
        if (stage != 0 && Tables.Get<StageInfo>().GetRoomCount(stage) == 0)
            throw new FormatException($"There is no stage {stage}.");
    }

    private static bool TryFile(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            Log.Warning($"Cannot {verb} the save file: {error.Message}");
            return false;
        }
    }

    /// <summary>Copies the normal game into its records. The currencies need no copy: their write-backs keep up.</summary>
    private void SyncSaveBefore()
    {
        userData.QuestActiveOrder = ColumnText.Join(QuestActiveOrders);
        userData.GameNotifications = NamesOfOnce(GameNotifications);
        userData.BuyInappIDs = ColumnText.Join(BuyInappIds);
        userData.Tutorial = ColumnText.Join(Tutorial);
        userData.StageIdx = StageIdx.Value;
        userData.language = (int)Language;
        userData.IAPPoint = IAPPoint;
        userData.TowerStep = IAPTowerStep;
        userData.isGoPebbinLink = IsGoPebbinLink;
        userData.isGoTuskorLink = isGoTuskorLink;
        userData.isGoZorbitLink = isGoZorbitLink;
        userData.isGoLunketLink = isGoLunketLink;
        userData.isGetMinigamepenalty = isGetPenaltyMinigame;
        userData.OwedRewards = Debt.Column(debts);

        records.itemData = [.. ItemData];
        records.abilityData = [.. AbilityData];
        records.roomData = [.. RoomsOf(StageData)];
        records.questData = [.. QuestData];
        records.bookData = [.. BookData];
        records.collectionData = [.. CollectionData];
        records.managerData = [.. ManagerData];
        records.packageData = [.. ShopData.packageDatas];
        records.exchangeData = [.. ExchangeData];
        records.randomCardData = ShopData.randomCardData;
        records.optionData = OptionData;
    }

    private void SyncEventSaveBefore()
    {
        evtUserData.QuestActiveOrder = ColumnText.Join(EvtQuestActiveOrders);
        evtUserData.GameNotifications = NamesOfOnce(EvtGameNotifications);
        evtUserData.EventIdx = EventIdx.Value;
        evtUserData.ReceiveMainEventQuestLv = ReceiveEventMainQuestLv;
        evtUserData.ReceiveEventPassLv = ReceiveEventPassLv;

        records.evtRoomData = [.. RoomsOf(EvtStageData).Select(room => new EventRoomData().Create(room))];
        records.evtItemData = [.. EvtItemData.Select(item => new EventItemData().Create(item))];
        records.evtManagerData = [.. EvtManagerData.Select(card => new EventManagerData().Create(card))];
        records.evtQuestData = [.. EvtQuestData.Select(quest => new EventQuestData().Create(quest))];
        records.evtPackageData = [.. EvtShopData.packageDatas.Select(package => new EventPackageData().Create(package))];
        records.evtRandomCardData = new EventRandomCardData().Create(EvtShopData.randomCardData ?? new());
        records.evtExchangeData = [.. EvtExchangeData.Select(exchange => new EventExchangeData().Create(exchange))];
    }

    private static IEnumerable<RoomData> RoomsOf(StageData? stage) => stage?.RoomState.Values ?? Enumerable.Empty<RoomData>();

    private static string NamesOfOnce(IEnumerable<GameNotificationData> dots) =>
        ColumnText.Join(dots.Where(dot => dot.Type == GameNotificationSystem.NotificationType.Once).Select(dot => dot.Category));
}
