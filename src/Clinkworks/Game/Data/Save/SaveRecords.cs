/*
 * Moves the save between database rows and objects in memory. SaveFile calls Read inside a
 * transaction: it first judges from the tables present whether the file is new or damaged, then
 * loads the rows, then checks and normalises what they hold, and an exception at any step abandons
 * the load. Write goes the other way, one table per call, and takes each record's unknown columns
 * from Kept. A new table needs a property here, a name in TableNames, a load in ReadRows, a case
 * in Write and a SaveDataType of its own.
 */
namespace Clinkworks;

/// <summary>The whole save as its 21 tables hold it. A new instance is a new player.</summary>
public sealed class SaveRecords
{
    /// <summary>True unless a player record was read from a file.</summary>
    public bool IsNewPlayer { get; private init; } = true;

    /// <summary>What the file held in columns that this version does not know, which every save writes back.</summary>
    public KeptColumns Kept { get; private init; } = new();

    public UserData userData { get; private init; } = new();
    public EventUserData evtUserData { get; private init; } = new();
    public EventRouletteData evtRouletteData { get; set; } = new();
    public OptionData optionData { get; set; } = new();
    /// <summary>
    /// Stays null when the table has no row, unlike the player, option and roulette records, which
    /// fall back to a new instance.
    /// </summary>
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

    /// <summary>The tables that the game reads and writes.</summary>
    public static readonly IReadOnlySet<string> TableNames = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        nameof(UserData), nameof(EventUserData), nameof(EventRouletteData), nameof(OptionData), nameof(RandomCardData),
        nameof(EventRandomCardData), nameof(ItemData), nameof(BookData), nameof(AbilityData), nameof(CollectionData),
        nameof(RoomData), nameof(QuestData), nameof(ManagerData), nameof(PackageData), nameof(ExchangeData),
        nameof(EventItemData), nameof(EventRoomData), nameof(EventQuestData), nameof(EventManagerData),
        nameof(EventPackageData), nameof(EventExchangeData),
    };

    /// <summary>Gives a new file every table, with no rows.</summary>
    public static void MakeTables(Sqlite db) => _ = ReadRows(db, isNewPlayer: true);

    /// <summary>
    /// Reads every table and makes sure that the game can use what it finds; throws when it cannot. A file without its player
    /// is damaged, unless nothing at all has been written to it yet.
    /// </summary>
    /// <param name="tables">The plain tables that the file holds.</param>
    public static SaveRecords Read(Sqlite db, IReadOnlySet<string> tables)
    {
        // Tested before ReadRows, the same routine that MakeTables uses to create tables, so a
        // foreign file is refused instead of being filled with empty ones.
        if (!tables.Contains(nameof(UserData)))
            throw new FormatException("The file has no table of the player.");

        var hasPlayer = db.HasRows(nameof(UserData));
        // A trial load without KeptColumns, only to look at the ID; ReadRows loads the record
        // again and keeps its unknown columns.
        if (hasPlayer && db.Load<UserData>() is { ID: null })
            throw new FormatException("The player's record is empty.");

        // With no player row, a single row in another known table, say one item, proves that
        // something was lost. If all of them are empty, the file counts as a new player's.
        if (!hasPlayer && tables.Any(db.HasRows))
            throw new FormatException("The file has lost the player's record.");

        var records = ReadRows(db, !hasPlayer);
        CheckGame(records.userData, records.questData, records.roomData);
        // The result is dropped: the call serves only to let unreadable owed rewards stop the load
        // here instead of during play.
        _ = Debt.ListOf(records.userData.OwedRewards);
        CheckGame(records.evtUserData, records.evtQuestData, records.evtRoomData);
        // This amount is not part of IPlayerRecord, so CheckGame does not cover it.
        records.evtUserData.MainEventQuestValue = CheckedAmount(records.evtUserData.MainEventQuestValue);
        // Comes after both CheckGame calls, because NoDebt needs amounts that are no longer null.
        // The corrected values exist only in memory until their tables are next written.
        CheckCounts(records);
        return records;
    }

    private static SaveRecords ReadRows(Sqlite db, bool isNewPlayer)
    {
        // One instance serves all the tables, since values are looked up by record object and not
        // by table. A record that is later replaced by another object does not bring its kept
        // values along.
        var kept = new KeptColumns();
        var player = db.Load<UserData>(kept);
        var records = new SaveRecords
        {
            Kept = kept,
            IsNewPlayer = isNewPlayer || player is null,
            userData = player ?? new(),
            evtUserData = db.Load<EventUserData>(kept) ?? new(),
            evtRouletteData = db.Load<EventRouletteData>(kept) ?? new(),
            itemData = db.LoadCollector<ItemData>(kept),
            bookData = db.LoadCollector<BookData>(kept),
            abilityData = db.LoadCollector<AbilityData>(kept),
            collectionData = db.LoadCollector<CollectionData>(kept),
            evtItemData = db.LoadCollector<EventItemData>(kept),
            roomData = db.LoadCollector<RoomData>(kept),
            evtRoomData = db.LoadCollector<EventRoomData>(kept),
            questData = db.LoadCollector<QuestData>(kept),
            evtQuestData = db.LoadCollector<EventQuestData>(kept),
            managerData = db.LoadCollector<ManagerData>(kept),
            evtManagerData = db.LoadCollector<EventManagerData>(kept),
            packageData = db.LoadCollector<PackageData>(kept),
            evtPackageData = db.LoadCollector<EventPackageData>(kept),
            exchangeData = db.LoadCollector<ExchangeData>(kept),
            evtExchangeData = db.LoadCollector<EventExchangeData>(kept),
            optionData = db.Load<OptionData>(kept) ?? new(),
            randomCardData = db.Load<RandomCardData>(kept),
            evtRandomCardData = db.Load<EventRandomCardData>(kept),
        };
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

    /// <summary>
    /// Takes one-table kinds only: All and EventAll end in the exception, so a caller expands them
    /// with TablesOf first. It does not commit; SaveFile.Write wraps all its calls in one
    /// transaction, so the tables change together or not at all.
    /// </summary>
    public void Write(Sqlite db, SaveDataType table)
    {
        switch (table)
        {
            case SaveDataType.UserData: db.Save(userData, Kept); break;
            case SaveDataType.ItemData: db.SaveCollector(itemData, Kept); break;
            case SaveDataType.RoomData: db.SaveCollector(roomData, Kept); break;
            case SaveDataType.QuestData: db.SaveCollector(questData, Kept); break;
            case SaveDataType.ManagerData: db.SaveCollector(managerData, Kept); break;
            case SaveDataType.PackageData: db.SaveCollector(packageData, Kept); break;
            case SaveDataType.ExChangeData: db.SaveCollector(exchangeData, Kept); break;
            case SaveDataType.RandomCardData: db.Save(randomCardData, Kept); break;
            case SaveDataType.OptionData: db.Save(optionData, Kept); break;
            case SaveDataType.BookData: db.SaveCollector(bookData, Kept); break;
            case SaveDataType.AbilityData: db.SaveCollector(abilityData, Kept); break;
            case SaveDataType.CollectionData: db.SaveCollector(collectionData, Kept); break;
            case SaveDataType.EventUserData: db.Save(evtUserData, Kept); break;
            case SaveDataType.EventItemData: db.SaveCollector(evtItemData, Kept); break;
            case SaveDataType.EventRoomData: db.SaveCollector(evtRoomData, Kept); break;
            case SaveDataType.EventQuestData: db.SaveCollector(evtQuestData, Kept); break;
            case SaveDataType.EventManagerData: db.SaveCollector(evtManagerData, Kept); break;
            case SaveDataType.EventPackageData: db.SaveCollector(evtPackageData, Kept); break;
            case SaveDataType.EventExchangeData: db.SaveCollector(evtExchangeData, Kept); break;
            case SaveDataType.EventRandomCardData: db.Save(evtRandomCardData, Kept); break;
            case SaveDataType.EventRouletteData: db.Save(evtRouletteData, Kept); break;
            default: throw new ArgumentOutOfRangeException(nameof(table), table, "Not a single table.");
        }
    }

    /// <summary>No play leaves a balance below nothing: such a count is read as none.</summary>
    private static void CheckCounts(SaveRecords records)
    {
        var (player, evt) = (records.userData, records.evtUserData);
        (player.Cash, player.Hotdog, player.MiniCoin, player.PiggyCash) =
            (AtLeastNone(player.Cash), AtLeastNone(player.Hotdog), AtLeastNone(player.MiniCoin), AtLeastNone(player.PiggyCash));
        (player.IAPPoint, evt.Hotdog) = (AtLeastNone(player.IAPPoint), AtLeastNone(evt.Hotdog));
        // These three amounts are text and common to both games, so one loop handles them through
        // the interface; the integer balances above differ between the two records and are set one
        // by one.
        foreach (var record in new IPlayerRecord[] { player, evt })
        {
            record.Money = NoDebt(record.Money);
            record.StoreMoney = NoDebt(record.StoreMoney);
            record.RouletteCoin = NoDebt(record.RouletteCoin);
        }

        // Sets the plain column and not CountProperty, so correcting a count does not set off the
        // save that ItemData attaches to the property.
        foreach (var item in records.itemData.Concat<ItemColumns>(records.evtItemData))
            item.Count = AtLeastNone(item.Count);

        foreach (var card in records.managerData.Concat<ManagerColumns>(records.evtManagerData))
            card.ManagerCount = AtLeastNone(card.ManagerCount);

        // A stored -3 becomes 0, while 7 stays 7.
        static int AtLeastNone(int count) => Math.Max(count, 0);

        // Looks only at the leading sign, so no number is parsed: "-5" becomes ColumnText.Zero and
        // "120" is returned unchanged.
        static string NoDebt(string amount) => amount.StartsWith('-') ? ColumnText.Zero : amount;
    }

    /// <summary>
    /// Runs once for each game, with that game's player, quests and rooms. Amounts are rewritten in
    /// place in the form that ColumnText.Of gives, with null read as zero; an amount that is too
    /// long or a repeated room ends the load with a FormatException.
    /// </summary>
    private static void CheckGame(IPlayerRecord player, IEnumerable<QuestColumns> quests, IEnumerable<RoomColumns> rooms)
    {
        player.Money = CheckedAmount(player.Money);
        player.StoreMoney = CheckedAmount(player.StoreMoney);
        player.RouletteCoin = CheckedAmount(player.RouletteCoin);
        // Parsed only to see that it can be; the stored text stays as it is.
        _ = ColumnText.ToQuestOrders(player.QuestActiveOrder);
        // Quest values are normalised like the balances, but CheckCounts does not raise negative
        // ones to zero.
        foreach (var quest in quests)
            quest.QuestValue = CheckedAmount(quest.QuestValue);

        // StageData holds one room per index, so two rows with RoomIndex 2 could not both be kept,
        // and choosing one might drop progress. An empty list passes, and the same index may occur
        // in both games because each is checked separately.
        if (rooms.GroupBy(room => room.RoomIndex).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new FormatException($"Room {twice.Key} is stored more than once.");
    }

    // A column that is younger than the file reads as null.
    private static string CheckedAmount(string? text) => text?.Length > ColumnText.MaxDigits
        ? throw new FormatException($"An amount of {text.Length} digits is more than the game can count.")
        : ColumnText.Of(ColumnText.ToAmount(text ?? ColumnText.Zero));
}
