/*
 * Pins down the layout of the player's save database and how files of other layouts are read.
 * Format is the one list of tables and columns: the new-player test compares the schema with it,
 * and the round-trip test builds a sample row for each table from it. The other tests write SQL
 * into the save while the game is closed or its board is down, load it, and then look at the
 * player's values or at the file itself. The expected strings rely on Sql joining columns with
 * commas and rows with bars.
 */
namespace Clinkworks.Tests;

public sealed class SaveFormatTests : PlayerDataTest
{
    // Players' files and cloud copies depend on this: a column may be added at the end, but never renamed or retyped.
    // A column is an integer unless marked $ (varchar) or @ (bigint).
    private static readonly (string Tables, string Columns)[] Format =
    [
        ("UserData", "ID$ Money$ StoreMoney$ Cash Hotdog MiniCoin RouletteCoin$ PiggyCash isMaxUpgrade language StageIdx "
            + "QuestActiveOrder$ BuyInappIDs$ GameNotifications$ Tutorial$ IAPPoint TowerStep LastLoginTime@ BoostEndTime@ "
            + "LastSharedTime@ InUseBoostToken isGetMinigamepenalty isGoPebbinLink isGoTuskorLink isGoZorbitLink isGoLunketLink "
            + "OwedRewards$"),
        ("EventUserData", "Money$ StoreMoney$ Hotdog RouletteCoin$ MainEventQuestValue$ MainEventQuestLv ReceiveMainEventQuestLv "
            + "ReceiveEventPassLv RemainJackPotRetry EventIdx QuestActiveOrder$ GameNotifications$ LastLoginTime@ BoostEndTime@ "
            + "TicketEarnTime@ ResetRetryCntTime@ InUseBoostToken"),
        ("ItemData EventItemData", "ItemID Count"),
        ("RoomData EventRoomData", "RoomIndex IsOpend SlotCount Level Manager Manager2 Manager3"),
        ("QuestData EventQuestData", "QuestOrder QuestValue$ ReceviedReward"),
        ("ManagerData", "ManagerIdx ManagerCount ManagerLv earnItemTime@"),
        ("EventManagerData", "ManagerIdx ManagerCount ManagerLv"),
        ("PackageData EventPackageData", "PackageIdx PackagedRewardGroup StartTime@ BuyCount LastPurchaseTime@"),
        ("ExchangeData EventExchangeData", "exchangeType exchangeIdx exchangeCount exchangeReward exchangeRewardType StartTime@"),
        ("RandomCardData EventRandomCardData", "creatTime@ freeBoxTime@ refreshCnt itemIdx1 itemIdx2 itemIdx3"),
        ("OptionData", "BGM Effect Notifi SlowGraphic"),
        ("BookData", "StageIdx isComplete isReceive"),
        ("AbilityData", "AbilityIdx AbilityLv"),
        ("CollectionData", "WorldIdx Idx isReceive earnItemTime@"),
        ("EventRouletteData", "RouletteIdx Level Manager Manager2 Manager3 RouletteCnt JackPotCheckCnt"),
    ];

    /// <summary>
    /// Gives each table name an entry of its own, since "ItemData EventItemData" shares one column
    /// list. The order is that of Format at each enumeration, so the numbered samples and both
    /// dumps line up.
    /// </summary>
    private static IEnumerable<(string Name, string[] Columns)> AllTables =>
        Format.SelectMany(entry => entry.Tables.Split(' ').Select(table => (table, entry.Columns.Split(' '))));

    [Fact]
    public void ANewPlayerGetsEveryTable()
    {
        Assert.True(Player.IsCreateUser);
        Assert.Equal((1, 60001, -1), (Player.StageIdx.Value, Player.InUseBoostToken.Value, Player.EventIdx.Value));
        // Format names 21 tables once the shared entries are split. sqlite_master also lists
        // indexes, views and triggers, so an extra one of those fails here too.
        Assert.Equal("21", Sql("SELECT count(*) FROM sqlite_master"));
        foreach (var (table, columns) in AllTables)
        {
            // The last character carries the type: "Money$" becomes "Money,varchar", "StartTime@"
            // becomes "StartTime,bigint", and "Cash" stays whole as "Cash,integer". Joined in
            // order, they pin each column's position as well.
            var declared = columns.Select(column => column[^1] switch
            {
                '$' => $"{column[..^1]},varchar",
                '@' => $"{column[..^1]},bigint",
                _ => $"{column},integer",
            });
            Assert.Equal(string.Join('|', declared), Sql($"SELECT name, lower(type) FROM pragma_table_info('{table}')"));
        }
    }

    [Fact]
    public void EveryColumnSurvivesALoadAndASave()
    {
        TakeBoardDown();
        // The numbers run on across the tables, so two swapped columns that hold plain numbers
        // show up as a difference. They stay at three digits, which keeps the bigint samples
        // within the ticks of a DateTime.
        var next = 100;
        foreach (var (table, columns) in AllTables)
        {
            // VALUES without column names fills by position, so Format has to list the columns in
            // the table's own order.
            var row = string.Join(',', columns.Select(column => Sample(table, column, next++)));
            Sql($"DELETE FROM {table}; INSERT INTO {table} VALUES ({row})");
        }

        var before = Dump();

        Player.Load();
        // With the rows gone, whatever the second dump finds can come only from the loaded player.
        foreach (var (table, _) in AllTables)
            Sql($"DELETE FROM {table}");
        Player.Save(SaveDataType.All);
        Player.Save(SaveDataType.EventAll);
        // Neither All nor EventAll writes this table, so it needs a save of its own; without that
        // the second dump would lack its row.
        Assert.Equal("", Sql("SELECT * FROM EventPackageData"));
        Player.Save(SaveDataType.EventPackageData);

        Assert.Equal(before, Dump());

        // The table's name is selected along with the row, so a failed comparison tells which
        // table differs.
        List<string> Dump() => [.. AllTables.Select(table => Sql($"SELECT '{table.Name}', * FROM {table.Name}"))];
    }

    [Fact]
    public void AFileWithOlderAndFewerColumnsLoads()
    {
        // This file lacks most tables and many columns, and has a retired column between Money and
        // Cash. It loads correctly only if columns are found by name and absent numbers are taken
        // as zero.
        Restart(whileClosed: () =>
        {
            File.Delete(SavePath);
            Sql("""
                CREATE TABLE UserData (ID varchar, Money varchar, Retired integer, Cash integer);
                INSERT INTO UserData VALUES ('Guest', '123456789012345678901234567890', 7, 42);
                CREATE TABLE EventUserData (Money varchar);
                INSERT INTO EventUserData VALUES ('5');
                CREATE TABLE ManagerData (ManagerIdx integer, ManagerLv integer);
                INSERT INTO ManagerData VALUES (41101, 3);
                """);
        });
        // The kill gives the game no chance to save on quitting, so 42 + 1 has to be in the old
        // file already.
        Player.EarnCash(1);
        Restart(killed: true);

        // A UserData row makes this a returning player, however little else the file holds.
        Assert.False(Player.IsCreateUser);
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), Player.Money.Value);
        Assert.Equal((43, 0, 0), (Player.Cash.Value, (int)Player.RouletteCoin.Value, (int)Player.EventMainQuestValue.Value));
        Assert.Equal((3, 0), (Player.GetManagerData(41101)!.ManagerLv, Player.GetManagerData(41101)!.ManagerCount));
    }

    [Fact]
    public void ColumnsOfALaterVersionKeepTheirValuesThroughEverySave()
    {
        // Unknown columns stand in the middle and at the end, and the two managers have different
        // Shine values. A save that mixes up rows or falls back on defaults is therefore caught.
        Restart(whileClosed: () =>
        {
            File.Delete(SavePath);
            Sql("""
                CREATE TABLE UserData (ID varchar, Money varchar, Retired integer, Cash integer, Note varchar);
                INSERT INTO UserData VALUES ('Guest', '5', 7, 42, 'from the editor');
                CREATE TABLE ManagerData (ManagerIdx integer, Shine integer, ManagerLv integer);
                INSERT INTO ManagerData VALUES (41101, 1, 3), (41102, 2, 1);
                """);
        });
        // Two rounds of load, change and full save, the first ended by a kill and the second by a
        // plain restart: Cash goes 42, 43, 44 while the unknown columns stay.
        Player.EarnCash(1);
        Player.Save(SaveDataType.All);
        Restart(killed: true);
        Player.EarnCash(1);
        Player.Save(SaveDataType.All);
        Restart();

        Assert.Equal(44, Player.Cash.Value);
        Assert.Equal("7,from the editor,44", Sql("SELECT Retired, Note, Cash FROM UserData"));
        Assert.Equal("41101,1,3|41102,2,1", Sql("SELECT ManagerIdx, Shine, ManagerLv FROM ManagerData ORDER BY ManagerIdx"));
    }

    [Fact]
    public void LoadingDropsUnknownRedDotsAndCardsOnLockedSeats()
    {
        TakeBoardDown();
        Player.Save(SaveDataType.All);
        // Of the four dots only CardExchange may stay: "newpackage" differs in case from
        // NewPackage, "3" is a number and not a name, and "Gone" is unknown.
        Sql("""
            UPDATE UserData SET GameNotifications = 'newpackage;3;CardExchange;Gone', StageIdx = 5;
            UPDATE RoomData SET Manager = 1, Manager2 = 2, Manager3 = 3;
            """);
        // Stage 5 meets the second seat's gate of 5 but not the third's gate of 6, so cards 1 and
        // 2 keep their seats and the third becomes -1.
        Tables.Get<ContentsOpen>().Change("jailer_2nd_slot", gate => gate with { value = 5 });
        Tables.Get<ContentsOpen>().Change("jailer_3rd_slot", gate => gate with { value = 6 });

        Player.Load();

        Assert.Equal(GameNotificationSystem.NotificationCategory.CardExchange, Assert.Single(Player.GameNotifications).Category);
        Assert.All(Player.StageData!.RoomState.Values, room => Assert.Equal((1, 2, -1), (room.Manager, room.Manager2, room.Manager3)));
    }

    /// <summary>
    /// Makes a value that loads and is written back unchanged. The order of the cases matters:
    /// isReceive of CollectionData holds a number and must come before the general "is" case, and
    /// the lists with a format of their own before the general $ case. A plain $ column gets more
    /// digits than 64 bits can hold, and an @ column with number 100 gets 638000000000000100, the
    /// ticks of a moment in 2022.
    /// </summary>
    private static string Sample(string table, string column, int number) => column switch
    {
        "QuestActiveOrder$" => $"'1;{number};-1'",
        "GameNotifications$" => "'NewPackage;BookRewardPossible'",
        "OwedRewards$" => $"'n:1:10201:{number};e:2:51001:1'",
        "BuyInappIDs$" or "Tutorial$" => $"'a;b{number}'",
        "language" => "4",
        "BGM" or "Effect" or "Notifi" => "0",
        "isReceive" when table == "CollectionData" => $"{number}",
        "IsOpend" or "ReceviedReward" or "SlowGraphic" or ['i', 's', ..] => "1",
        [.., '$'] => $"'{number}000000000000000000000000'",
        [.., '@'] => $"638000000000000{number}",
        _ => $"{number}",
    };
}
