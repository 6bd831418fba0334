/*
 * Checks the arithmetic behind a room's value, price and speed: growth by level, then the buffs
 * from cleared stages, abilities, cards and card sets, then the timed boost. Values are cut to
 * whole numbers after each step, so the order of the steps shows in the expected results. The
 * tests edit the tables of SmallPrison's running game and read the outcome from the tables,
 * BuffManager or the gate's current upgrade info.
 */
namespace Clinkworks.Tests;

public sealed class UpgradeAndBuffTests : SmallPrison
{
    private const int HomeCard = 41301, OtherCard = 41302;

    private BuffManager Buffs => Game.Root.BuffManager;

    [Fact]
    public void LevelsGrowStepByStepWithTheGradeBonusBeforeThePercentage()
    {
        var table = Tables.Get<StageUpgrade>();
        var levels = Enumerable.Range(1, 5).ToList();
        // Level 4 is 12 x 3 = 36, then x 1.15 = 41; with the percentage first it would be 13 x 3 =
        // 39.
        Assert.Equal([10, 11, 12, 41, 47], levels.Select(level => (int)table.GetPrisionDataByLevel(level)!.ObjectValue));
        Assert.Equal([100, 110, 121, 399, 438], levels.Select(level => (int)table.GetRoomDataByLevel(1, level)!.ObjectValue));
        Assert.Equal([30, 60, 120, 240, 480], levels.Select(level => (int)table.GetRoomDataByLevel(1, level)!.UpgradePrice));
        Assert.Equal(1.5f, table.GetRoomDataByLevel(1, 2)!.ProductionSpeed);
        Assert.Equal([1, 4, 8], table.GetGradeLevels());
        Assert.Null(table.GetTakeOverDataByLevel(9));
        // The expected 1 is the rooms' min_speed, the floor below which upgrades do not shorten
        // the time.
        Assert.Equal(1, Room(Search).GetStageUpgradeData(4).ProductionSpeed);
    }

    [Fact]
    public void ARoomsBuffsApplyInTheirOrderEachOnTheOneBefore()
    {
        Tables.Get<StageClear>().Change(1, row => row with { buff_type_1 = 1, buff_value_1 = 150, buff_type_2 = 4, buff_value_2 = 300 });
        Tables.Get<Ability>().Fill(new Kiv.AbilityData { idx = 1, type_idx = Search, basic_value = 110, upgrade_value = 10 });
        var cards = Tables.Get<Card>();
        cards.Change(HomeCard, card => card with { grade = 1, bonus_type = 3, buff_object = Search, buff_type = 1, buff_value = 200 });
        // This card sits in Search but is made for Gate. Its own buff of 900 must not apply, and
        // it must not count towards the set, where two cards would give 900 instead of 125.
        cards.Change(OtherCard, card => card with { grade = 1, bonus_type = 2, buff_object = Gate, buff_type = 1, buff_value = 900 });
        Tables.Get<CardUpgrade_Speed>().Change((1, 1), row => row with { bonus_value = 50 });
        Tables.Get<CardUpgrade_Cost>().Change((1, 1), row => row with { bonus_value = 90 });
        Tables.Get<CardSetBuff>().Fill(
            new CardSetBuffData { buff_object = Search, set_count = 1, buff_type = 1, buff_value = 125 },
            new CardSetBuffData { buff_object = Search, set_count = 2, buff_type = 1, buff_value = 900 });
        Game.Player.AbilityData.Add(new AbilityData { AbilityIdx = 1, AbilityLv = 3 });
        // The buffs for clearing stage 1 count once the player stands in stage 2.
        Game.GoToStage(2);
        Game.Player.EquipManager(Search, HomeCard);
        Game.Player.EquipManager(Search, OtherCard);

        // 7 x 1.5 = 10, x 1.3 = 13, x 2 = 26, x 1.25 = 32; the price is tripled and then cut by a tenth.
        var row = Buffs.GetBuffValue(Search, Row());
        Assert.Equal((32, 270, 4f), (row.ObjectValue, row.UpgradePrice, row.ProductionSpeed));
        row = Buffs.GetBuffValueExceptCard(Search, Row());
        // Leaving out the cards leaves out the ability too: only the cleared stage's x 1.5 on the
        // value and x 3 on the price remain.
        Assert.Equal((10, 300, 8f), (row.ObjectValue, row.UpgradePrice, row.ProductionSpeed));

        // The event game has no stage-clear buffs, and no such room as the ability's.
        Game.EnterEvent();
        Assert.Equal(7, Buffs.GetBuffValue(Game.Entrance.RoomIndex, Row()).ObjectValue);
        Game.Player.AbilityData[0].IncreaseLevel();
        Game.LeaveEvent();
        // The level gained during the event lifts the ability from 130 to 140 percent, which gives
        // 10, 14, 28 and 35.
        Assert.Equal(35, Buffs.GetBuffValue(Search, Row()).ObjectValue);

        static StageUpgradeAlreadyData Row() => new() { ObjectValue = 7, UpgradePrice = 100, ProductionSpeed = 8 };
    }

    [Fact]
    public void AStrongerTokenShortensTheBoostWhichIsCappedAndRunsOut()
    {
        const int strongToken = Config.BOOST_TOKE_ITEM + 1;
        Tables.Get<BoosterToken>().Change(strongToken, token => token with { booster_increment = 4 });
        Game.Player.SetReward(Config.RewardType.Item, strongToken, 1);
        Buffs.SetBoostEndTime(Config.BOOST_TOKE_ITEM);
        Assert.Equal((100, 20), (Game.Player.RemainBoostTimeProperty.Value, Game.Entrance.CurUpgradeInfo.ObjectValue));

        Buffs.SetBoostEndTime(strongToken);
        // The 100 seconds left at double are worth 50 at fourfold, and the new token adds 100.
        // Another one would make 250, which is capped at 240.
        Assert.Equal((150, 40), (Game.Player.RemainBoostTimeProperty.Value, Game.Entrance.CurUpgradeInfo.ObjectValue));
        Assert.Equal(240, Buffs.preCalculateAfterBoostRemainTime(strongToken));
        Assert.Equal(0, Game.Player.GetItemData(strongToken)!.Count);
        Assert.Single(Game.Analytics("m_boost_token"));

        Game.Skip(TimeSpan.FromSeconds(150));
        Game.Run(1.1);
        Assert.Equal((false, 10), (Game.Player.IsInBoost.Value, Game.Entrance.CurUpgradeInfo.ObjectValue));

        // With no end time set, the seconds left are two thousand years short, and must not wrap round to plenty.
        Buffs.RefreshBoostRemainTime();
        Assert.Equal(100, Buffs.preCalculateAfterBoostRemainTime(Config.BOOST_TOKE_ITEM));
    }
}
