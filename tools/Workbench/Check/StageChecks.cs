/*
 * Checks that stages are complete, well ordered and worth playing: their rooms, the growth of
 * value and price, rewards by time, and the pay for clears and worlds. Stages groups the room rows
 * by stage and feeds the checks of structure and of time. ModeOf picks the normal or event variant
 * of a layer's LayerAdd row, and SecondsIn uses that row to time a room. The methods share no
 * state of their own, but a later calculation may need rows whose absence another method reports.
 */
using static Clinkworks.Config;
using static Clinkworks.Config.E_ROOMTYPE;

namespace Clinkworks.Workbench;

public sealed class StageChecks : Checks
{
    private const int TutorialStage = 3, TutorialRoom = 32304;

    /// <summary>
    /// Groups keep the order of the table, which is what lets NeedRun check the sequence of stages
    /// and of layers.
    /// </summary>
    private IEnumerable<IGrouping<int, (StageInfoData Row, SourceLine At)>> Stages => Rows<StageInfoData>().GroupBy(room => room.Row.idx);

    public void EveryStageHasItsRows()
    {
        // Event stages are left out because their numbers need not continue the run of normal
        // ones.
        NeedRun(Stages.Where(stage => !EventStages.Contains(stage.Key)).Select(stage => (stage.Key, stage.First().At)), "the stage");
        NeedRows(Table<StageNpc>(), NormalStages.Concat(EventStages));
        NeedRows(Table<StageClear>(), NormalStages);
        NeedRows(Table<Kiv.Roulette>(), NormalStages);
        // Whole division puts STAGES_PER_WORLD stages in each world: stage 1 and stage
        // STAGES_PER_WORLD fall in world 1, and the next one opens world 2.
        NeedRows(Table<WorldInfo>(), NormalStages.Select(stage => (stage - 1) / STAGES_PER_WORLD + 1));
        // Asks for both variants, 0 and 1, of each added slot. The first slot needs no row, so the
        // count stops one short of MAX_SLOT_COUNT.
        NeedRows(Table<SlotAdd>(), Enumerable.Range(1, MAX_SLOT_COUNT - 1).SelectMany(slots => new[] { (slots, 0), (slots, 1) }));
        Require(FileOf<StageInfo>(), Table<StageInfo>().DataList.Exists(row => row is { idx: TutorialStage, object_idx: TutorialRoom }),
            $"the tutorial needs room {TutorialRoom} on stage {TutorialStage}");
        // Looks at the stage before the tutorial's, since the key must be in hand by the time the
        // tutorial starts.
        Require(FileOf<StageClear>(), Table<StageClear>().GetData(TutorialStage - 1).reward_idx == GOLD_KEY_ITEM_IDX,
            $"stage {TutorialStage - 1} must pay a gold key: the tutorial about the shop spends it");
    }

    public void StagesRunFromAnEntranceToAnEndRoom()
    {
        foreach (var stage in Stages)
        {
            NeedRun(stage.Select(room => (room.Row.layer, room.At)), "layer", first: 0);
            // The filter does two jobs: it reports a row whose room is missing and also drops it,
            // so that the lookups below find a room.
            foreach (var (row, at) in stage.Where(room => NeedRow(room.At, Table<RoomInfo>(), room.Row.object_idx)))
            {
                // In a stage of 5 rows, layer 0 is the entrance, layers 1 to 3 are processing
                // rooms and layer 4 is the end. The test for layer 0 comes first, so a stage of
                // one row is held to be an entrance.
                var type = row.layer == 0 ? E_CREATE_ROOM : row.layer == stage.Count() - 1 ? E_END_ROOM : E_PHYSICAL_ROOM;
                Require(at, Table<RoomInfo>().GetData(row.object_idx).type == (int)type, $"this layer needs a room of type {(int)type}");
                // A comparison of two truth values: a processing room with a negative cost fails,
                // and so does a first or last room with a cost of 0 or more.
                Require(at, row.layer_cost >= 0 == (type == E_PHYSICAL_ROOM), "exactly the first and last room have a negative layer_cost");
                Require(at, stage.Count(other => other.Row.object_idx == row.object_idx) == 1, "a stage holds a room only once");
                Require(at, row.card_count <= SeatsOn(row.idx), $"card_count exceeds the {SeatsOn(row.idx)} seats open on this stage");
                Require(at, row.card_level <= MAX_MANAGER_LEVEL, "no card reaches card_level");
                if (type == E_PHYSICAL_ROOM)
                    NeedRow(at, Table<LayerAdd>(), (row.layer, ModeOf(row.idx)));
            }
        }
    }

    public void Rooms()
    {
        foreach (var (room, at) in Rows<RoomInfoData>())
        {
            Require(at, room.idx is >= 30001 and <= 39999, "room ids lie in 30001-39999");
            Require(at, Enum.IsDefined((E_ROOMTYPE)room.type), "processing rooms are type 2");
            Require(at, Enum.IsDefined((E_CARDTYPE)room.card_type), $"there is no card type {room.card_type}");
            Require(at, room.min_speed >= 1, "min_speed is at least 1");
        }
    }

    public void GradesAscend()
    {
        Require(FileOf<StageUpgrade>(), Table<StageUpgrade>().DataList.Exists(row => row.start_stage <= 1), "no rows apply to stage 1");
        // Pairs each row with the one after it and compares start_stage first, then level: (1,
        // 100) may be followed by (5, 20), but not by (1, 100) again. QuestChecks relies on this
        // order when it takes the last row that applies as the top level.
        foreach (var (before, (grade, at)) in Table<StageUpgrade>().DataList.Zip(Rows<StageUpgradeData>().Skip(1)))
            Require(at, (grade.start_stage, grade.level).CompareTo((before.start_stage, before.level)) > 0, "rows must ascend");
    }

    // Each level drops the remainder, so a small base never grows at all.
    public void EveryRoomGrowsFromItsFirstLevel()
    {
        // Rows without a room are passed over here because StagesRunFromAnEntranceToAnEndRoom
        // reports them.
        foreach (var (row, at) in Rows<StageInfoData>().Where(room => Table<RoomInfo>().Contains(room.Row.object_idx)))
        {
            var room = Table<RoomInfo>().GetData(row.object_idx);
            var layer = Table<LayerAdd>().GetData(row.layer, ModeOf(row.idx));
            // Among rows with the same start_stage MaxBy keeps the first, which is the one with
            // the lowest level while the rows ascend.
            var grade = Table<StageUpgrade>().DataList.Where(set => set.start_stage <= row.idx).MaxBy(set => set.start_stage);
            // A processing room's base is scaled by its layer before the test, and that step drops
            // its remainder too, so the same room may grow on one layer and not on another.
            var grows = (E_ROOMTYPE)room.type switch
            {
                E_CREATE_ROOM => Grows(room.value, grade.type_1_value_increase) && Grows(room.upgrade_cost, grade.type_1_cost_increase),
                E_END_ROOM => Grows(room.value, grade.type_3_value_increase) && Grows(room.upgrade_cost, grade.type_3_cost_increase),
                _ => Grows(room.value * layer.value_add / 100, grade.type_2_value_increase)
                    && Grows(room.upgrade_cost * layer.room_upgrade_add / 100, grade.type_2_cost_increase),
            };
            Require(at, grows, $"the value or the price of room {room.idx} never grows");
        }

        // The percentage includes the base, so 110 means a tenth more. At 110, an amount of 9
        // gives 990 / 100 = 9 and stays put, while 10 gives 11 and grows.
        static bool Grows(BigInteger amount, int percent) => amount * percent / 100 > amount;
    }

    // Earnings by time are paid in whole passes through every open room, so a shorter time pays nothing.
    public void TimeRewardsOutlastOnePass()
    {
        // The slowest stage sets the bar, with its rooms' times added up, so a reward that passes
        // is long enough on all the others.
        var pass = Stages.Max(stage => stage.Sum(room => SecondsIn(room.Row)));
        (int Seconds, SourceLine At)[] rewards =
        [
            .. Rows<TimeWarpData>().Select(warp => (warp.Row.time, warp.At)),
            .. Rows<ShopCurrencyData>().Where(pack => pack.Row.value_type == 1).Select(pack => (pack.Row.currency_value, pack.At)),
            .. Rows<DefineData>().Where(define => define.Row.idx is "fly_ads_money_time" or "offline_min_time")
                .Select(define => (define.Row.value, define.At)),
        ];
        // A time equal to the pass fails as well. The message rounds the pass to whole seconds, so
        // the two numbers may look the same.
        foreach (var (seconds, at) in rewards)
            Require(at, seconds > pass, $"{seconds} seconds may pay nothing: one pass takes up to {pass:0}");
    }

    public void ClearsAndWorldsPay()
    {
        foreach (var (clear, at) in Rows<StageClearData>())
        {
            NeedPlainReward(at, clear.reward_type, clear.reward_idx, clear.reward_value);
            // Being a total, the value may stay level from one stage to the next but must not
            // fall.
            Require(at, clear.buff_value_1 >= Table<StageClear>().GetData(clear.stage - 1).buff_value_1, "buff_value_1 is a running total");
        }

        NeedRun(Rows<WorldInfoData>().Select(world => (world.Row.world, world.At)), "world");
        foreach (var (world, at) in Rows<WorldInfoData>())
        {
            NeedPlainReward(at, world.reward_type, world.reward_idx, world.reward_value);
            // Each world needs one collection piece more than it has stages, numbered from 1.
            NeedRows(Table<Collection>(), Enumerable.Range(1, STAGES_PER_WORLD + 1).Select(piece => (world.world, piece)));
        }

        foreach (var (wheel, at) in Rows<RouletteData>())
            NeedWheel(at, wheel.random_group);
    }

    /// <summary>
    /// The result is the second half of a LayerAdd key, so the same layer can have different
    /// figures in the event.
    /// </summary>
    private int ModeOf(int stage) => EventStages.Contains(stage) ? 1 : 0;

    private double SecondsIn(StageInfoData row)
    {
        var room = Table<RoomInfo>().GetData(row.object_idx);
        var percent = room.type == (int)E_PHYSICAL_ROOM ? Table<LayerAdd>().GetData(row.layer, ModeOf(row.idx)).speed_add : 100;
        // A speed of 40 at 150 percent takes 60 seconds. Dividing by 100.0 keeps the fraction, so
        // that small remainders still count in a stage's sum.
        return room.speed * percent / 100.0;
    }
}
