/*
 * Tests the player's rules for currencies, rooms, cards, offline pay, piggy bank, book rewards and
 * furniture. Each test boots a game through the base class, often edits a table row so that the
 * sums are known, and acts through Player or a record taken from it. The outcome is checked in
 * memory, in the save file through Sql, or in both, because a rule is kept only if the saved value
 * agrees. Where a change waits for a popup or a timer, frames are run before the check.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks.Tests;

public sealed class PlayerRulesTests : PlayerDataTest
{
    private const int CardA = 41101;
    private const int CardB = 41102;
    private const int CardC = 41103;

    /// <summary>
    /// The first room in the stage's own order, looked up afresh at each use. The tests rely on it
    /// starting at level 1.
    /// </summary>
    private RoomData Entrance => Player.StageData!.RoomState.Values.First();

    [Theory]
    [InlineData(Config.CASH_ITEM_IDX)]
    [InlineData(Config.HOTDOG_ITEM_IDX)]
    [InlineData(Config.MINIGAME_COIN_IDX)]
    public void ACountStopsAtItsLargestInsteadOfWrappingRound(int currency)
    {
        var held = currency switch
        {
            Config.CASH_ITEM_IDX => Player.Cash,
            Config.HOTDOG_ITEM_IDX => Player.Hotdog,
            _ => Player.MiniCoin,
        };
        held.Value = int.MaxValue - 1;
        Player.SetReward(Config.RewardType.Currency, currency, 5);
        // This amount does not fit an int, so it has to be capped before it is narrowed, not just
        // after the addition.
        Player.SetReward(Config.RewardType.Currency, currency, BigInteger.Pow(10, 12));
        Assert.Equal(int.MaxValue, held.Value);

        Player.SetReward(Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, int.MaxValue);
        Player.SetReward(Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, 5);
        // The first copy becomes the card itself, so this leaves the count one below the largest,
        // and the 5 that follow would wrap it.
        Player.SetReward(Config.RewardType.Card, CardA, int.MaxValue);
        Player.SetReward(Config.RewardType.Card, CardA, 5);
        Assert.Equal((int.MaxValue, int.MaxValue), (Player.GetItemData(Config.GOLD_KEY_ITEM_IDX)!.Count, Player.GetManagerData(CardA)!.ManagerCount));

        held.Value = int.MinValue + 1;
        // All three are spent, but just one of them is the currency in held. That one stands at
        // the smallest int plus one, so taking 5 must stop at the smallest.
        Player.ConsumCash(5);
        Player.ConsumHotDog(5);
        Player.ConsumMiniCoin(5);
        Assert.Equal(int.MinValue, held.Value);
    }

    /// <summary>
    /// The digits before the bar are UserData's, those after it EventUserData's. Some currencies
    /// keep to one record in either mode: 19001 reaches the event's from outside, 19301 the main
    /// one from inside. Money earned in the event also moves the main quest's value, hence two
    /// sevens, and 19101 shows up in none of these columns.
    /// </summary>
    [Theory]
    [InlineData(false, 10101, "7,0,0,0,0|0,0,0,0")]
    [InlineData(false, 19201, "0,7,0,0,0|0,0,0,0")]
    [InlineData(false, 10401, "0,0,0,7,0|0,0,0,0")]
    [InlineData(false, 19001, "0,0,0,0,0|0,0,7,0")]
    [InlineData(true, 10101, "0,0,0,0,0|7,0,0,7")]
    [InlineData(true, 10201, "0,0,0,0,0|0,7,0,0")]
    [InlineData(true, 19301, "0,0,7,0,0|0,0,0,0")]
    [InlineData(true, 10501, "0,0,0,0,7|0,0,0,0")]
    [InlineData(true, 19101, "0,0,0,0,0|0,0,0,0")]
    public void ACurrencyIsSavedInTheRecordOfTheGameThatItBelongsTo(bool inEvent, int currency, string saved)
    {
        // Gives EventUserData a row to read, as a query on an empty table would answer "" and not
        // zeros.
        Player.Save(SaveDataType.EventUserData);
        if (inEvent)
            EnterEvent();

        Player.SetReward(Config.RewardType.Currency, currency, 7);

        Assert.Equal(saved, Sql("SELECT Money, Hotdog, Cash, MiniCoin, RouletteCoin FROM UserData") + "|"
            + Sql("SELECT Money, Hotdog, RouletteCoin, MainEventQuestValue FROM EventUserData"));
    }

    [Fact]
    public void TheHudLagsUntilItIsRefreshedAndSpendingChecksNoBalance()
    {
        Player.SetReward(Config.RewardType.Currency, Config.CASH_ITEM_IDX, 5, refreshHUD: false);
        Assert.Equal(0, Player.UICash.Value);
        Player.RefreshUICurrency();
        Assert.Equal(5, Player.UICash.Value);
        // Spending refreshes the HUD by itself, and 5 - 8 is let through as -3: a caller who cares
        // must check the balance beforehand.
        Player.ConsumCash(8);
        Assert.Equal((-3, "-3"), (Player.UICash.Value, Sql("SELECT Cash FROM UserData")));
    }

    [Fact]
    public void ABusLoadLeavesTheStoreOnlyWhenItIsPaidOut()
    {
        Player.EarnStoreMoney(100);
        Player.AddInBusMoney(90);
        // The loads do not add up to 150: what is paid out in the end is 60.
        Player.AddInBusMoney(60);
        Assert.Equal("0,100", Sql("SELECT Money, StoreMoney FROM UserData"));

        Player.RemoveInBusMoney();
        // A second payout finds the bus empty and changes nothing, so 60 of the store's 100 moves
        // to Money and 40 stays.
        Player.RemoveInBusMoney();
        Assert.Equal("60,40", Sql("SELECT Money, StoreMoney FROM UserData"));
    }

    /// <summary>
    /// A target of -1 means one level up. Going from 1 to 4 costs the steps from levels 1, 2 and 3
    /// together, and with one coin too few nothing is bought, not even the steps that could be paid
    /// for.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0, 2)]
    [InlineData(4, 3, 0, 4)]
    [InlineData(4, 3, 1, 1)]
    public void RoomLevelsCostTheSumOfTheirStepsOrAreNotBought(int target, int steps, int shortBy, int level)
    {
        // UpgradePrice at a level is the cost of leaving it, so the sum starts at the current
        // level 1 and stops one below the target.
        var price = Enumerable.Range(1, steps).Select(from => RoomLevels.BuffedAt(Entrance.RoomIndex, from)!.UpgradePrice).Aggregate(BigInteger.Add);
        Player.EarnMoney(price - shortBy);

        Entrance.IncreaseLevel(target);

        Assert.Equal(shortBy == 0 ? 0 : price - shortBy, Player.Money.Value);
        Assert.Equal($"{level}", Sql($"SELECT Level FROM RoomData WHERE RoomIndex = {Entrance.RoomIndex}"));
    }

    [Fact]
    public void TimeAwayPaysForWholePassesThroughTheOpenRooms()
    {
        var entrance = RoomLevels.BuffedAt(Entrance.RoomIndex, 1)!;
        var depot = RoomLevels.BuffedAt(Player.StageData!.RoomState.Values.Last().RoomIndex, 1)!;
        var pass = entrance.ProductionSpeed + depot.ProductionSpeed;

        // Ceiling minus one is the longest whole number of seconds short of a pass, even when the
        // pass is itself whole: 12.5 gives 12, and 12 gives 11.
        Assert.Equal(0, Player.GetOfflineValue((int)MathF.Ceiling(pass) - 1));
        // Ten and a half passes pay for ten; the half is dropped, not paid in part.
        Assert.Equal(entrance.ObjectValue * 10, Player.GetOfflineValue((int)(pass * 10.5f)));
    }

    [Fact]
    public void CardsFillTheSeatsInOrderCloseRanksAndAutomateTheRoom()
    {
        var room = Entrance.RoomIndex;
        // The room now needs two seated cards of level 2 before it runs by itself.
        Tables.Get<StageInfo>().Change((1, 0), row => row with { card_level = 2, card_count = 2 });
        foreach (var card in (int[])[CardA, CardB, CardC])
        {
            Player.SetReward(Config.RewardType.Card, card, 1);
            Assert.True(Player.EquipManager(room, card));
        }

        Assert.False(Player.EquipManager(room, 41104));
        Player.GetManagerData(CardA)!.ManagerLevelUp();
        // One card of level 2 is not enough; levelling CardC, in the third seat, makes two, so the
        // seat does not matter.
        Assert.False(Player.isRoomAuto(room));
        Player.GetManagerData(CardC)!.ManagerLevelUp();
        Assert.True(Player.isRoomAuto(room));

        Player.UnEquipmanager(room, CardA);
        Assert.False(Player.isRoomAuto(room));
        // With CardA gone the others move up a seat and -1 marks the empty one. CardC alone is at
        // level 2, so the room is no longer automatic.
        Assert.Equal($"{CardB},{CardC},-1", Sql($"SELECT Manager, Manager2, Manager3 FROM RoomData WHERE RoomIndex = {room}"));
    }

    [Fact]
    public void ACardsFirstCopyIsTheCardItselfAndItsLevelStopsAtFifteen()
    {
        Player.SetReward(Config.RewardType.Card, CardA, 1);
        Player.SetReward(Config.RewardType.Card, CardA, 3);
        for (var i = 0; i < 20; i++)
            Player.GetManagerData(CardA)!.ManagerLevelUp();

        // Four copies were gained, but the first is the card and 3 are counted. The level starts
        // at 1, so 14 of the 20 calls take effect and the rest are ignored.
        Assert.Equal("3,15", Sql($"SELECT ManagerCount, ManagerLv FROM ManagerData WHERE ManagerIdx = {CardA}"));
    }

    [Fact]
    public void AStakeOutRewardGrowsByLevelRoundingUp()
    {
        const int stakeOut = 41501;
        Player.SetReward(Config.RewardType.Card, stakeOut, 1);
        // An upgrade value of 110 means 110 percent for each level above the first: at level 4,
        // 100 × 1.1 × 1.1 × 1.1 = 133.1, which is paid as 134.
        Tables.Get<CardUpgrade_Produce>().Change(
            stakeOut, row => row with { reward_type = 1, reward_idx = Config.HOTDOG_ITEM_IDX, reward_value = 100, value_upgrade = 110 });
        Player.GetManagerData(stakeOut)!.ManagerLvProperty.Value = 4;
        Game.Clock.Advance(TimeSpan.FromHours(1));

        Player.EarnStackOutReward(stakeOut);

        Assert.Equal(134, Player.Hotdog.Value);
        // Collecting also saves the current time on the card, the mark of when it last paid.
        Assert.Equal($"{TimeSystem.GetCurTime().Ticks}", Sql($"SELECT earnItemTime FROM ManagerData WHERE ManagerIdx = {stakeOut}"));
    }

    [Fact]
    public void DrawnCardsArriveWhenTheBoxClosesAndFeedThePiggyBankUpToItsLimit()
    {
        const int group = 7;
        // One below the limit, so whatever the draw adds either just fills the bank or would
        // overshoot it.
        Player.AddPiggyCash(Tables.DefineValue("piggy_bank_save_max") - 1);
        // A group with a single row makes the draw certain: three draws of two copies are six, of
        // which five are counted.
        Tables.Get<RandomGroup>().Fill(
            new RandomGroupData { group = group, reward_type = 2, reward_idx = CardA, reward_value = 2, ratio = 1 });
        Tables.Get<ContentsOpen>().Change("shop", gate => gate with { value = 1 });

        Player.SetReward(Config.RewardType.Gacha, group, 3);
        var box = Game.WaitFor<PopupGacha>();
        // The box is already showing while the cards are still withheld. Closing it and running
        // frames delivers them, so a check straight after Hide could come too early.
        Assert.Null(Player.GetManagerData(CardA));
        box.Hide();
        Game.Run(5, frameSeconds: 0.1f);

        Assert.Equal(5, Player.GetManagerData(CardA)!.ManagerCount);
        Assert.Equal($"{Tables.DefineValue("piggy_bank_save_max")}", Sql("SELECT PiggyCash FROM UserData"));
    }

    [Fact]
    public void TheBookDotStaysUntilTheLastRewardIsTaken()
    {
        Player.AddBookReward(1);
        Player.AddBookReward(2);

        // Taking one reward must not clear the dot while the other still waits.
        Player.EarnBookReward(1);
        Assert.True(HasDot(NotificationCategory.BookRewardPossible));
        Player.EarnBookReward(2);
        Assert.False(HasDot(NotificationCategory.BookRewardPossible));
    }

    /// <summary>
    /// A world has ten stages, so stage 10 is the tenth piece of world 1 and stage 11 the first of
    /// world 2.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(11, 2, 1)]
    public void AStagesFurnitureStartsWithAFullCooldown(int stage, int world, int idx)
    {
        var piece = Player.AddBookData(world, idx);
        var cooldown = Tables.Get<Collection>().GetData((world, idx)).cooltime;

        // Both lookups must give the same object, or a cooldown counted down on one would not show
        // on the other.
        Assert.Same(piece, Player.GetCollectionData(stage));
        Assert.Equal(cooldown, piece.RemainTimeProperty.Value);
        Game.Clock.Advance(TimeSpan.FromSeconds(cooldown));
        Game.Run(1.2);
        // The countdown may overshoot zero a little, as frames run for another 1.2 seconds after
        // the cooldown has passed.
        Assert.InRange(piece.RemainTimeProperty.Value, -2, 0);
    }
}
