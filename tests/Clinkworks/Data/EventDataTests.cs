/*
 * Tests how an event's rewards, jackpot retries, pass tickets, book entry and final wipe end up in
 * the save file. The constructor boots a game on edited tables, and since xUnit builds a new
 * instance for each case, no case inherits another's player. A test opens or enters the event
 * where it needs to, acts through Player, and reads the outcome back with Sql. EnterEvent takes
 * the board away, so after it time moves through Game.Clock and not through frames.
 */
namespace Clinkworks.Tests;

public sealed class EventDataTests : PlayerDataTest
{
    private const int Card = 41198;
    private const int TicketsADay = 3;
    private const int GemsARetry = 10;

    public EventDataTests() => Start(new DriverOptions
    {
        EditTables = tables =>
        {
            // These values are pinned because the tests below count on them: three tickets a day,
            // two gem retries a day, ten gems a retry.
            tables.GetTable<EventPass>().Change(2, perk => perk with { reward_value = [TicketsADay] });
            tables.GetTable<Define>().Change("jackpot_retry_chance", row => row with { value = 2 });
            tables.GetTable<Define>().Change("jackpot_retry_gem_cost", row => row with { value = GemsARetry });
            // A room follows the last row whose level it has reached: level 4 falls under the row
            // for 1, level 7 under the row for 5.
            tables.GetTable<EventRoomAuto>().Fill(
                new() { level = 1, card_level = 1, card_count = 1 },
                new() { level = 5, card_level = 2, card_count = 1 },
                new() { level = 10, card_level = 2, card_count = 2 });
        },
    });

    /// <summary>
    /// Read from the tables at each use, so a game must have been started first; the constructor
    /// sees to that.
    /// </summary>
    private static int EventStage => Tables.Get<EventInfo>().GetData(EventIdx).stage_idx;

    /// <summary>
    /// The quest is finished when its level equals this count of rows, so the tests follow the
    /// table if steps are added.
    /// </summary>
    private static int MainQuestSteps => Tables.Get<EventQuest>().DataList.Count(step => step.idx == EventStage);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsFirstGainedForTheEventKeepsSavingToTheEventsTables(bool inEvent)
    {
        if (inEvent)
            EnterEvent();
        // SetEventReward runs both in and out of event mode, because the reward's kind must decide
        // the table, not the mode the player is in.
        Player.SetEventReward(true, (int)Config.RewardType.Card, Card, 1);
        Player.SetEventReward(true, (int)Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, 5);

        // These changes go through the records that the first gains created, so they show that a
        // record goes on saving to the event's table.
        Player.GetEvtManagerData(Card)!.ManagerLevelUp();
        Player.EvtItemData.Single().SetCnt(4);

        // Two tables without a join condition give every pairing of their rows, so a lone "2,4"
        // also proves that each holds one row.
        Assert.Equal("2,4", Sql("SELECT ManagerLv, Count FROM EventManagerData, EventItemData"));
        Assert.Equal("", Sql("SELECT * FROM ItemData"));
    }

    /// <summary>
    /// An askedLevel of -1 asks about the room's own level and another value replaces it. A level 4
    /// room asked about level 5 therefore needs a level 2 card, and the level 1 card held here
    /// falls short.
    /// </summary>
    [Theory]
    [InlineData(4, -1, true)]
    [InlineData(7, -1, false)]
    [InlineData(4, 5, false)]
    public void AnEventRoomDemandsBetterCardsAsItRises(int level, int askedLevel, bool automatic)
    {
        EnterEvent();
        var roomIdx = Tables.Get<StageInfo>().GetData((EventStage, 0)).object_idx;
        var room = Player.EvtStageData!.RoomState[roomIdx] = new RoomData { RoomIndex = roomIdx, Level = level, Manager = Card };
        room.Create();
        Player.SetReward(Config.RewardType.Card, Card, 1);

        Assert.Equal(automatic, Player.isRoomAuto(roomIdx, askedLevel));
    }

    [Fact]
    public void RetriesUseTicketsFirstThenGemsUpToTheDaysLimit()
    {
        EnterEvent();
        Player.SetReward(Config.RewardType.Item, Config.JACKPOT_TICKET, 1);
        Player.EarnCash(3 * GemsARetry);

        // The first retry takes the ticket (1), the next two take 10 gems each (2), and the fourth
        // is refused (0) although 10 of the 30 gems are left. ToList runs each retry once and in
        // order.
        Assert.Equal([1, 2, 2, 0], Enumerable.Range(0, 4).Select(_ => Player.RetryJackpot()).ToList());
        Assert.Equal("10,0,0", Sql("SELECT Cash, RemainJackPotRetry, Count FROM UserData, EventUserData, EventItemData"));
        var paidWithGems = $"m_spend_gem stage={EventStage:D3} season={EventIdx:D3} quantity={GemsARetry} ref=jackpot";
        Assert.Equal([paidWithGems, paidWithGems], Game.Analytics("m_spend_gem"));

        Game.Clock.Advance(TimeSpan.FromDays(1));
        // The new day brings retries back, but the 10 gems left pay for one, so here it is the
        // balance that refuses the second.
        Assert.Equal([2, 0], Enumerable.Range(0, 2).Select(_ => Player.RetryJackpot()).ToList());
    }

    [Fact]
    public void ThePremiumPassHandsOutOneDaysTicketsAndSavesThatItDid()
    {
        EnterEvent();
        Game.Root.ShopSystem.EventPassPremium = true;
        Assert.False(Player.CheckEnableRetryJackpot());

        Game.Clock.Advance(TimeSpan.FromDays(7));
        Assert.True(Player.CheckEnableRetryJackpot());
        // Checking again on the same day must add nothing: the save holds three tickets, not six.
        Assert.True(Player.CheckEnableRetryJackpot());

        // The time saved with the handout is the midnight to come, not the moment of the check.
        var midnight = TimeSystem.GetCurTime().Date.AddDays(1);
        Assert.Equal($"{TicketsADay},{midnight.Ticks}", Sql("SELECT Count, TicketEarnTime FROM EventItemData, EventUserData"));

        // A day's tickets to a player who holds all that can be counted leave them holding that, not a debt.
        Player.EvtItemData.Single().SetCnt(int.MaxValue - 1);
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(Player.CheckEnableRetryJackpot());
        Assert.Equal(int.MaxValue, Player.EvtItemData.Single().Count);
    }

    [Fact]
    public void FinishingTheMainQuestCompletesAndSavesTheBookEntry()
    {
        EnterEvent();
        Player.SetEventMainQuest(MainQuestSteps - 1, 0);
        Assert.False(Player.getBookData(EventStage).isComplete);

        Player.SetEventMainQuest(MainQuestSteps, 0);

        // Complete but not yet received is the state that lights the book's dot.
        Assert.Equal("1,0", Sql($"SELECT isComplete, isReceive FROM BookData WHERE StageIdx = {EventStage}"));
        Assert.True(HasDot(GameNotificationSystem.NotificationCategory.BookRewardPossible));
    }

    [Theory]
    [InlineData(EventIdx, "1")]
    [InlineData(EventIdx + 1, "0")]
    public void OnlyTheOpenEventsOwnProgressCompletesItsBookEntry(int playedEvent, string saved)
    {
        OpenEvent();
        Player.EventIdx.Value = playedEvent;
        Player.EventMainQuestLv.Value = MainQuestSteps;

        // The result is dropped because the call is made for its effect: looking the entry up also
        // settles whether it is complete and saves that.
        Player.getBookData(EventStage);

        Assert.Equal(saved, Sql($"SELECT isComplete FROM BookData WHERE StageIdx = {EventStage}"));
    }

    [Fact]
    public void TheWipeLeavesNothingOfAnEventButItsBoostToken()
    {
        TakeBoardDown();
        // Saving first puts rows in the tables, since an UPDATE on a table without rows changes
        // nothing.
        Player.Save(SaveDataType.EventAll);
        Sql("""
            UPDATE UserData SET BuyInappIDs = 'vip_01;premium_pass_001;prison_premium_pass_002', Tutorial = 'One;Nine;Ten;Eleven';
            UPDATE EventUserData SET Money = '5', Hotdog = 5, MainEventQuestLv = 5, EventIdx = 1, InUseBoostToken = 60003;
            UPDATE EventRouletteData SET Level = 5, Manager = 41901;
            INSERT INTO EventItemData (ItemID) VALUES (1);
            INSERT INTO EventRoomData (RoomIndex) VALUES (1);
            INSERT INTO EventQuestData (QuestOrder) VALUES (1);
            INSERT INTO EventManagerData (ManagerIdx) VALUES (1);
            INSERT INTO EventPackageData (PackageIdx) VALUES (1);
            INSERT INTO EventExchangeData (exchangeIdx) VALUES (1);
            """);
        // The SQL went past the running game, so the player must load these values before the wipe
        // can act on them.
        Player.Load();

        Player.ClearEventData();

        // Both lists are split at semicolons and lose just their event entries: the two premium
        // passes, and the tutorials Nine, Ten and Eleven.
        Assert.Equal("vip_01,One", Sql("SELECT BuyInappIDs, Tutorial FROM UserData"));
        // SELECT * ties this text to the table's column order, so a new column changes it. The
        // closing 60003 is the token that must survive.
        Assert.Equal("0,0,0,0,0,0,0,0,0,-1,0;0;0,,0,0,0,0,60003", Sql("SELECT * FROM EventUserData"));
        Assert.Equal("-1,1,-1,-1,-1,0,0", Sql("SELECT * FROM EventRouletteData"));
        foreach (var table in (string[])["Item", "Room", "Quest", "Manager", "Package", "Exchange"])
            Assert.Equal("", Sql($"SELECT * FROM Event{table}Data"));
    }
}
