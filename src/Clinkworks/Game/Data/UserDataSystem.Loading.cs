using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class UserDataSystem
{
    private const int NoEvent = -1;

    /// <summary>Start-up step: reads the save.</summary>
    public IEnumerator<Wait> WaitLoad()
    {
        Load(refuseUnplayable: true);
        yield break;
    }

    /// <summary>
    /// Reads the file. When any of it is unusable, or the folder keeps it from being read, the player starts from nothing and
    /// the file is left alone. Then the folder is tried as a save would use it.
    /// </summary>
    public void Load() => Load(refuseUnplayable: false);

    /// <param name="refuseUnplayable">
    /// Also refuses what the tables cannot play. A copy from the cloud has been through that before it replaced the file.
    /// </param>
    private void Load(bool refuseUnplayable)
    {
        Reload();
        FolderProblem = SaveProblem.None;
        try
        {
            records = file.Load();
            if (refuseUnplayable)
                CheckPlayable(records);

            isLoad = true;
            WriteProblem.Value = SaveProblem.None;
            LastSavedTime = TimeSystem.DeviceTime;
        }
        catch (Exception error) when (SaveFile.IsFailure(error) && SaveProblems.Of(error) is not null)
        {
            // A folder that cannot be written is no reason to call the file damaged: it is read as it stands.
            Log.Warning($"Cannot open {GetNewConStr()} for writing: {error.Message}");
            LoadUnchanged(refuseUnplayable);
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            Log.Error($"Cannot load {GetNewConStr()}: {error.Message}");
            records = new SaveRecords();
            isLoad = false;
        }

        if (isLoad)
            ProbeFolder();

        IsCreateUser = isLoad && records.IsNewPlayer;
        ConnectReadOnlyDatas();
        ConnectReadOnlyEvtDatas();
        isInit = true;
    }

    /// <summary>
    /// Start-up step: reports a failed load, or a folder that cannot be written, and waits: the first tutorial would close the
    /// box unread.
    /// </summary>
    public IEnumerator<Wait> ReportFailedLoad()
    {
        if (!HasLoadToReport)
            yield break;

        var answered = false;
        var damaged = FolderProblem == SaveProblem.None;
        var (title, text) = damaged
            ? (Texts.Get("str_save_damaged_title"), $"{Texts.Get("str_save_damaged_desc")}\n{GetNewConStr()}")
            : (Texts.Get("str_save_folder_title"), FolderText());
        GameRoot.Instance.UISystem.OpenUI<PopupMessage>(box =>
        {
            box.Set(title, text);
            if (damaged)
                ServerDataManager.Instance.OfferCopyIn(box);
        }, () => answered = true);
        yield return Wait.Until(() => answered);
    }

    /// <summary>True when the last load found the file damaged, or its folder unwritable, and the player is yet to be told.</summary>
    public bool HasLoadToReport => !isLoad || FolderProblem != SaveProblem.None;

    /// <summary>What is wrong with the folder, what that means for the player's save, and where the folder is.</summary>
    public string FolderText() => FolderText(FolderProblem, isLoad) + "\n" + world.DataFolder;

    /// <summary>
    /// What a folder problem means for the save: kept as it was when it could be read, and otherwise a new game that will not be
    /// kept, with what to do about that problem.
    /// </summary>
    public static string FolderText(SaveProblem problem, bool wasRead)
    {
        var meaning = wasRead
            ? Texts.Get("str_save_folder_kept")
            : Texts.Sentences(Texts.Get("str_save_folder_unread"), Texts.Get(problem.RemedyKey()));
        return Texts.Sentences(Texts.Get(problem.CauseKey()), meaning);
    }

    private void LoadUnchanged(bool refuseUnplayable)
    {
        try
        {
            records = file.LoadUnchanged();
            if (refuseUnplayable)
                CheckPlayable(records);

            isLoad = true;
            LastSavedTime = TimeSystem.DeviceTime;
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            // Damaged or not, the file cannot be read here; what the folder lacks is what the player can mend.
            Log.Warning($"Cannot read {GetNewConStr()} in this folder either: {error.Message}");
            FolderProblem = FolderCause(SaveProblems.Of(error) ?? SaveProblem.Refused);
            records = new SaveRecords();
            isLoad = false;
        }
    }

    /// <summary>The most telling cause: a write that is merely refused is tried in the folder, which may say more.</summary>
    private SaveProblem FolderCause(SaveProblem problem)
    {
        if (problem != SaveProblem.Refused)
            return problem;

        try
        {
            file.ProbeFolder();
            return problem;
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            return SaveProblems.Of(error) ?? problem;
        }
    }

    private void ProbeFolder()
    {
        try
        {
            file.ProbeFolder();
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            FolderProblem = SaveProblems.Of(error) ?? SaveProblem.Refused;
            Log.Warning($"Cannot write in {world.DataFolder}: {error.Message}");
            FailWrites(FolderProblem);
        }
    }

    /// <summary>Turns saving off until the next <see cref="Load"/> has finished.</summary>
    public void Reload()
    {
        Commit();
        unsaved.Clear();
        isInit = false;
    }

    /// <summary>Shows the event game's amounts. Call it after the mode has changed, or they land in the wrong record.</summary>
    public void SyncEventCurrencyData() => TakeCurrenciesOf(evtUserData);

    /// <summary>Shows the normal game's amounts again. Call it after the mode has changed.</summary>
    public void SyncNormalCurrencyData()
    {
        TakeCurrenciesOf(userData);
        UIMoney.Value = Money.Value;
        UIHotdog.Value = Hotdog.Value;
    }

    private void TakeCurrenciesOf(IPlayerRecord player)
    {
        Money.Value = ColumnText.ToAmount(player.Money);
        StoreMoney.Value = ColumnText.ToAmount(player.StoreMoney);
        Hotdog.Value = player.Hotdog;
    }

    private void ConnectReadOnlyDatas()
    {
        ConnectPlayer();
        OptionData = records.optionData;
        Refill(ItemData, Connected(records.itemData));
        Refill(QuestData, Connected(records.questData));
        Refill(AbilityData, records.abilityData);
        Refill(BookData, records.bookData);
        Refill(CollectionData, records.collectionData);
        Refill(ManagerData, Connected(records.managerData));
        Refill(ExchangeData, records.exchangeData);
        Refill(ShopData.packageDatas, Connected(records.packageData));
        ShopData.randomCardData = records.randomCardData ?? new();
        QuestActiveOrders = ColumnText.ToQuestOrders(userData.QuestActiveOrder);
        Refill(BuyInappIds, ColumnText.Split(userData.BuyInappIDs));
        Refill(Tutorial, ColumnText.Split(userData.Tutorial));
        Refill(GameNotifications, OnceNotificationsIn(userData.GameNotifications));
        if (records.roomData.Count > 0)
        {
            StageData = StageOf(Connected(records.roomData));
            EmptyLockedSeats(2, "jailer_2nd_slot");
            EmptyLockedSeats(3, "jailer_3rd_slot");
        }

        // The countdowns first move a second from now; until then every piece would look ready to collect.
        records.collectionData.ForEach(piece => piece.RefreshRemainTime());
    }

    private void ConnectPlayer()
    {
        TakeCurrenciesOf(CurPlayer);
        InBusMoney = 0;
        Cash.Value = userData.Cash;
        PiggyCash.Value = userData.PiggyCash;
        MiniCoin.Value = userData.MiniCoin;
        RouletteCoin.Value = ColumnText.ToAmount(userData.RouletteCoin);
        Language = (Config.Language)userData.language;
        isMaxUpgrade.Value = userData.isMaxUpgrade;
        IAPPoint = userData.IAPPoint;
        IAPTowerStep = userData.TowerStep;
        IsGoPebbinLink = userData.isGoPebbinLink;
        isGoTuskorLink = userData.isGoTuskorLink;
        isGoZorbitLink = userData.isGoZorbitLink;
        isGoLunketLink = userData.isGoLunketLink;
        isGetPenaltyMinigame = userData.isGetMinigamepenalty;
        RefreshUICurrency();
        ConnectBoostToken(InUseBoostToken, userData);
        StageIdx.Value = userData.StageIdx == 0 ? 1 : userData.StageIdx;
        ConnectDebts();
    }

    private void ConnectReadOnlyEvtDatas()
    {
        EventIdx.Value = evtUserData.EventIdx == 0 ? NoEvent : evtUserData.EventIdx;
        EvtRouletteCoin.Value = ColumnText.ToAmount(evtUserData.RouletteCoin);
        EventMainQuestValue.Value = ColumnText.ToAmount(evtUserData.MainEventQuestValue);
        EventMainQuestLv.Value = evtUserData.MainEventQuestLv;
        ReceiveEventMainQuestLv = evtUserData.ReceiveMainEventQuestLv;
        ReceiveEventPassLv = evtUserData.ReceiveEventPassLv;
        ConnectBoostToken(EvtInUseBoostToken, evtUserData);
        EvtQuestActiveOrders = ColumnText.ToQuestOrders(evtUserData.QuestActiveOrder);
        Refill(EvtGameNotifications, OnceNotificationsIn(evtUserData.GameNotifications));
        if (records.evtRoomData.Count > 0)
            EvtStageData = StageOf(records.evtRoomData.Select(twin => new RoomData().Create(twin)));

        EvtRouletteData.Create();
        Refill(EvtItemData, records.evtItemData.Select(twin => new ItemData().Create(twin)));
        Refill(EvtManagerData, records.evtManagerData.Select(twin => new ManagerData().Create(twin)));
        Refill(EvtQuestData, records.evtQuestData.Select(twin => new QuestData().Create(twin)));
        Refill(EvtShopData.packageDatas, records.evtPackageData.Select(twin => new PackageData().Create(twin)));
        EvtShopData.randomCardData = new RandomCardData().Create(records.evtRandomCardData ?? new());
        Refill(EvtExchangeData, records.evtExchangeData.Select(twin => new ExchangeData().Create(twin)));
    }

    private void EmptyLockedSeats(int seat, string gate)
    {
        if (StageIdx.Value < Tables.OpenStage(gate))
            records.roomData.ForEach(room => room.Seat(seat).Value = Seats.Empty);
    }

    private static void ConnectBoostToken(ReactiveProperty<int> token, IPlayerRecord player)
    {
        if (player.InUseBoostToken == 0)
            player.InUseBoostToken = Config.BOOST_TOKE_ITEM;

        token.Value = player.InUseBoostToken;
    }

    private static StageData StageOf(IEnumerable<RoomData> rooms)
    {
        var stage = new StageData();
        foreach (var room in rooms)
            stage.RoomState.Add(room.RoomIndex, room);

        return stage;
    }

    private static IEnumerable<GameNotificationData> OnceNotificationsIn(string? names) => ColumnText.Split(names)
        .Where(Enum.GetNames<NotificationCategory>().Contains)
        .Select(name => new GameNotificationData(NotificationType.Once, Enum.Parse<NotificationCategory>(name)));

    private static List<T> Connected<T>(List<T> rows) where T : IReadOnlyData
    {
        rows.ForEach(row => row.Create());
        return rows;
    }

    private static void Refill<T>(ICollection<T> collection, IEnumerable<T> items)
    {
        collection.Clear();
        foreach (var item in items)
            collection.Add(item);
    }
}
