/*
 * Gives the board tests a running game with edited tables, and helpers that play it. xUnit builds
 * the class anew for every test, so each one gets its own driver, set up through Edit and disposed
 * afterwards. LetOneIn and Serve advance the game themselves, and Serve needs a prisoner on the
 * way, because it waits for the slot to hold one before it taps.
 */
namespace Clinkworks.Tests;

/// <summary>
/// A first stage with round numbers: the gate gives 10, the two rooms 100 and 1,000, and the bus takes 1,000.
/// Levels 2 to 4 and 5 to 8 each double the price; reaching 4 triples the value and reaching 8 doubles it.
/// </summary>
public abstract class SmallPrison : IDisposable
{
    protected const int Gate = 31101, Search = 32301, Mugshot = 32201, Depot = 33401;

    protected GameDriver Game { get; } = GameDriver.Playing(options: new DriverOptions { EditTables = Edit });

    protected PrisonSlot Door => Game.Entrance.getSlot(0)!;

    protected PrisonSlot Bus => Game.EndRoom.getSlot(0)!;

    protected BigInteger Money => Game.Player.Money.Value;

    /// <summary>
    /// Money aboard the bus still counts here until the trip pays it into Money.
    /// </summary>
    protected BigInteger Stored => Game.Player.StoreMoney.Value;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected PrisonRoom Room(int idx) => Game.Board.GetPrisonRoomByIdx(idx)!;

    /// <summary>Taps the door and plays until the prisoner is out.</summary>
    protected PrisonerObj LetOneIn()
    {
        // FindAll copies the active ones into a new list, so a pooled prisoner that becomes active
        // again still counts as the new one.
        var before = Game.Board.prisonerList.FindAll(prisoner => prisoner.Active);
        Game.Click(Door.btnSlot);
        Game.RunUntil(() => Door.isWait);
        return Game.Board.prisonerList.Except(before).Single(prisoner => prisoner.Active);
    }

    protected void Serve(int roomIdx, int slotIdx = 0)
    {
        var slot = Room(roomIdx).getSlot(slotIdx)!;
        Game.RunUntil(() => slot.isWait);
        Game.Click(slot.btnSlot);
        Game.RunUntil(() => slot.isEmptySlot);
    }

    private static void Edit(Tables tables)
    {
        // Only stage 1 is replaced. A layer cost of -1 goes to the two rooms that are open from
        // the start.
        tables.GetTable<StageInfo>().Fill([
            Layer(0, Gate, -1), Layer(1, Search, 30), Layer(2, Mugshot, 60), Layer(3, Depot, -1),
            .. tables.GetTable<StageInfo>().DataList.Where(row => row.idx != 1)]);
        foreach (var (idx, value) in new[] { (Gate, 10), (Search, 50), (Mugshot, 500), (Depot, 1000) })
            tables.GetTable<RoomInfo>().Change(idx, room => room with { value = value, speed = 2, min_speed = 1, upgrade_cost = 10 });
        // room_build_add is a plain factor and the others are percentages: Search opens for 30 x 5
        // = 150, is worth 50 x 200% = 100 and upgrades from 10 x 300% = 30.
        var factors = new LayerAddData { room_build_add = 5, speed_add = 150, value_add = 200, room_upgrade_add = 300 };
        tables.GetTable<LayerAdd>().Set(factors with { layer = 1 });
        tables.GetTable<LayerAdd>().Set(factors with { layer = 2 });
        tables.GetTable<SlotAdd>().Set(new() { order = 1, slot_cost_add = 33 });
        tables.GetTable<StageUpgrade>().Fill([
            Growth(4, bonus: 3), Growth(8, bonus: 2),
            .. tables.GetTable<StageUpgrade>().DataList.Where(row => row.start_stage > 100)]);

        (string, int)[] defines =
        [
            ("money_transfer_time", 2), ("upgrade_reward_hotdog", 7), ("offline_min_time", 300), ("offline_max_time", 7200),
            ("2x_boost_time_per_ads", 100), ("2x_boost_time_max", 240),
        ];
        foreach (var (key, value) in defines)
            tables.GetTable<Define>().Change(key, row => row with { value = value });
    }

    private static StageInfoData Layer(int layer, int room, int cost) =>
        new() { idx = 1, layer = layer, object_idx = room, layer_cost = cost, card_level = 1, card_count = 1 };

    /// <summary>
    /// The cost and value increases are percentages of the level before, so 200 doubles a price and
    /// 115 takes a value of 10 to 11, cut to a whole number.
    /// </summary>
    private static StageUpgradeData Growth(int level, int bonus) => new()
    {
        level = level,
        start_stage = 1,
        value_grade_bonus = bonus,
        type_1_cost_increase = 200,
        type_2_cost_increase = 200,
        type_3_cost_increase = 200,
        type_1_value_increase = 115,
        type_2_value_increase = 110,
        type_3_value_increase = 100,
        type_2_speed_increase = 500,
    };
}
