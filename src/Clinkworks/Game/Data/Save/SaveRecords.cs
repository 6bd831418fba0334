namespace Clinkworks;

/// <summary>The whole save as its 21 tables hold it. A new instance is a new player.</summary>
public sealed class SaveRecords
{
    /// <summary>True unless a player record was read from a file.</summary>
    public bool IsNewPlayer { get; private init; } = true;

    public UserData userData { get; private init; } = new();
    public EventUserData evtUserData { get; private init; } = new();
    public EventRouletteData evtRouletteData { get; set; } = new();
    public OptionData optionData { get; set; } = new();
    public RandomCardData? randomCardData { get; set; }
    public EventRandomCardData? evtRandomCardData { get; set; }

    public List<ItemData> itemData { get; set; } = [];
    public List<BookData> bookData { get; set; } = [];
    public List<AbilityData> abilityData { get; set; } = [];
    public List<CollectionData> collectionData { get; set; } = [];
    public List<RoomData> roomData { get; set; } = [];
    public List<QuestData> questData { get; set; } = [];
    public List<ManagerData> managerData { get; set; } = [];
    public List<PackageData> packageData { get; set; } = [];
    public List<ExchangeData> exchangeData { get; set; } = [];

    public List<EventItemData> evtItemData { get; set; } = [];
    public List<EventRoomData> evtRoomData { get; set; } = [];
    public List<EventQuestData> evtQuestData { get; set; } = [];
    public List<EventManagerData> evtManagerData { get; set; } = [];
    public List<EventPackageData> evtPackageData { get; set; } = [];
    public List<EventExchangeData> evtExchangeData { get; set; } = [];

    /// <summary>Reads every table and makes sure that the game can use what it finds; throws when it cannot.</summary>
    public static SaveRecords Read(Sqlite db)
    {
        var player = db.Load<UserData>();
        var records = new SaveRecords
        {
            IsNewPlayer = player is null,
            userData = player ?? new(),
            evtUserData = db.Load<EventUserData>() ?? new(),
            evtRouletteData = db.Load<EventRouletteData>() ?? new(),
            itemData = db.LoadCollector<ItemData>(),
            bookData = db.LoadCollector<BookData>(),
            abilityData = db.LoadCollector<AbilityData>(),
            collectionData = db.LoadCollector<CollectionData>(),
            evtItemData = db.LoadCollector<EventItemData>(),
            roomData = db.LoadCollector<RoomData>(),
            evtRoomData = db.LoadCollector<EventRoomData>(),
            questData = db.LoadCollector<QuestData>(),
            evtQuestData = db.LoadCollector<EventQuestData>(),
            managerData = db.LoadCollector<ManagerData>(),
            evtManagerData = db.LoadCollector<EventManagerData>(),
            packageData = db.LoadCollector<PackageData>(),
            evtPackageData = db.LoadCollector<EventPackageData>(),
            exchangeData = db.LoadCollector<ExchangeData>(),
            evtExchangeData = db.LoadCollector<EventExchangeData>(),
            optionData = db.Load<OptionData>() ?? new(),
            randomCardData = db.Load<RandomCardData>(),
            evtRandomCardData = db.Load<EventRandomCardData>(),
        };
        CheckGame(records.userData, records.questData, records.roomData);
        _ = Debt.ListOf(records.userData.OwedRewards);
        CheckGame(records.evtUserData, records.evtQuestData, records.evtRoomData);
        records.evtUserData.MainEventQuestValue = CheckedAmount(records.evtUserData.MainEventQuestValue);
        return records;
    }

    /// <summary>The one-table kinds that a kind stands for.</summary>
    public static IEnumerable<SaveDataType> TablesOf(SaveDataType kind) => kind switch
    {
        SaveDataType.All => Enum.GetValues<SaveDataType>().Where(table => table is > SaveDataType.All and < SaveDataType.EventAll),
        SaveDataType.EventAll => Enum.GetValues<SaveDataType>()
            .Where(table => table is > SaveDataType.EventAll and not SaveDataType.EventPackageData),
        _ => [kind],
    };

    public void Write(Sqlite db, SaveDataType table)
    {
        switch (table)
        {
            case SaveDataType.UserData: db.Save(userData); break;
            case SaveDataType.ItemData: db.SaveCollector(itemData); break;
            case SaveDataType.RoomData: db.SaveCollector(roomData); break;
            case SaveDataType.QuestData: db.SaveCollector(questData); break;
            case SaveDataType.ManagerData: db.SaveCollector(managerData); break;
            case SaveDataType.PackageData: db.SaveCollector(packageData); break;
            case SaveDataType.ExChangeData: db.SaveCollector(exchangeData); break;
            case SaveDataType.RandomCardData: db.Save(randomCardData); break;
            case SaveDataType.OptionData: db.Save(optionData); break;
            case SaveDataType.BookData: db.SaveCollector(bookData); break;
            case SaveDataType.AbilityData: db.SaveCollector(abilityData); break;
            case SaveDataType.CollectionData: db.SaveCollector(collectionData); break;
            case SaveDataType.EventUserData: db.Save(evtUserData); break;
            case SaveDataType.EventItemData: db.SaveCollector(evtItemData); break;
            case SaveDataType.EventRoomData: db.SaveCollector(evtRoomData); break;
            case SaveDataType.EventQuestData: db.SaveCollector(evtQuestData); break;
            case SaveDataType.EventManagerData: db.SaveCollector(evtManagerData); break;
            case SaveDataType.EventPackageData: db.SaveCollector(evtPackageData); break;
            case SaveDataType.EventExchangeData: db.SaveCollector(evtExchangeData); break;
            case SaveDataType.EventRandomCardData: db.Save(evtRandomCardData); break;
            case SaveDataType.EventRouletteData: db.Save(evtRouletteData); break;
            default: throw new ArgumentOutOfRangeException(nameof(table), table, "Not a single table.");
        }
    }

    private static void CheckGame(IPlayerRecord player, IEnumerable<QuestColumns> quests, IEnumerable<RoomColumns> rooms)
    {
        player.Money = CheckedAmount(player.Money);
        player.StoreMoney = CheckedAmount(player.StoreMoney);
        player.RouletteCoin = CheckedAmount(player.RouletteCoin);
        _ = ColumnText.ToQuestOrders(player.QuestActiveOrder);
        foreach (var quest in quests)
            quest.QuestValue = CheckedAmount(quest.QuestValue);

        if (rooms.GroupBy(room => room.RoomIndex).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new FormatException($"Room {twice.Key} is stored more than once.");
    }

    // A column that is younger than the file reads as null.
    private static string CheckedAmount(string? text) => ColumnText.Of(ColumnText.ToAmount(text ?? ColumnText.Zero));
}
