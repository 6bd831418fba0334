/*
 * Builds a row per level for the rooms, the entrance and the end room of a stage, and hands out
 * copies of them. CalculateUpgradeTable has to run first: it puts level 1 into the shared cache
 * from the room tables, then derives each level from the one before by the growth rows. On a cache
 * not yet filled, the look-ups return null.
 */
using Clinkworks;

namespace Kiv;

/// <summary>Works out, once per stage, what every room yields, takes and costs at every level.</summary>
public static class StageUpgradeExtension
{
    /// <summary>
    /// What MaxLevel holds when no growth row fits the stage, although the level 1 rows exist.
    /// </summary>
    private const int NoLevels = -2;

    public static int MaxLevel => Cache.MaxLevel;

    /// <summary>1, then each level at which a room enters its next grade.</summary>
    public static IReadOnlyList<int> GradeLevels => Cache.GradeLevels;

    private static StageUpgradeCache Cache => World.Current.GetOrCreate<StageUpgradeCache>();

    public static int GetMaxLevel(this StageUpgrade table) => MaxLevel;

    public static IReadOnlyList<int> GetGradeLevels(this StageUpgrade table) => GradeLevels;

    /// <summary>The start stage whose growth rows serve the stage in play.</summary>
    public static int GetUpgradeTragetStage(this StageUpgrade table)
    {
        // Filled on first use and kept across stages, since it depends on the table alone.
        var starts = Cache.TbStageLevelList;
        if (starts.Count == 0)
            starts.AddRange(table.DataList.Select(row => row.start_stage).Distinct().Order());

        var stage = GameRoot.CurStageIdx;
        // Relies on the ascending order: with starts 1, 4 and 9, stage 6 gives 4. A stage before
        // the first start gives 0.
        return starts.FindLast(start => start <= stage);
    }

    public static StageUpgradeAlreadyData? GetRoomDataByLevel(this StageUpgrade table, int layer, int level) =>
        Cache.cachedRoomUpgradeDatas.TryGetValue(layer, out var rows) ? CopyOf(rows, level) : null;

    public static StageUpgradeAlreadyData? GetPrisionDataByLevel(this StageUpgrade table, int level) =>
        CopyOf(Cache.cachedPrisionUpgradeDatas, level);

    public static StageUpgradeAlreadyData? GetTakeOverDataByLevel(this StageUpgrade table, int level) =>
        CopyOf(Cache.cachedTakeOverUpgradeDatas, level);

    /// <summary>
    /// Expects stageIdx to be the stage in play: the rooms come from stageIdx, but the growth rows
    /// are picked by GameRoot.CurStageIdx. Earlier results are cleared, so it can run again for
    /// another stage.
    /// </summary>
    public static void CalculateUpgradeTable(this StageUpgrade table, int stageIdx)
    {
        var cache = Cache;
        StartAtLevelOne(cache, Tables.Get<StageInfo>().GetRows(stageIdx));

        var target = table.GetUpgradeTragetStage();
        var level = 2;
        foreach (var growth in table.DataList.Where(row => row.start_stage == target))
        {
            // A growth row covers the levels up to its own: rows for 10 and 25 fill 2 to 10, then
            // 11 to 25, and make the grade levels 1, 10 and 25.
            for (; level <= growth.level; level++)
                AddLevel(cache, level, growth);

            cache.GradeLevels.Add(growth.level);
            cache.MaxLevel = growth.level;
            level = growth.level + 1;
        }
    }

    private static void StartAtLevelOne(StageUpgradeCache cache, List<StageInfoData> layers)
    {
        cache.MaxLevel = NoLevels;
        cache.GradeLevels.Clear();
        cache.GradeLevels.Add(1);

        cache.cachedRoomUpgradeDatas.Clear();
        var mode = GameRoot.isEventMode ? 1 : 0;
        foreach (var factors in Tables.Get<LayerAdd>().DataList.Where(row => row.stage_type == mode))
        {
            var first = BaseRow(layers.Find(row => row.layer == factors.layer));
            // Multiplies before dividing because BigInteger division drops the fraction: 15 at 130
            // percent gives 19, while dividing first would give 0.
            first.UpgradePrice = first.UpgradePrice * factors.room_upgrade_add / 100;
            first.ObjectValue = first.ObjectValue * factors.value_add / 100;
            first.ProductionSpeed = first.ProductionSpeed * factors.speed_add / 100f;
            cache.cachedRoomUpgradeDatas[factors.layer] = [first];
        }

        // The entrance and the end room keep their base numbers here, without the layer factors.
        cache.cachedPrisionUpgradeDatas.Clear();
        cache.cachedPrisionUpgradeDatas.Add(BaseRow(layers.Find(row => row.layer == 0)));
        cache.cachedTakeOverUpgradeDatas.Clear();
        cache.cachedTakeOverUpgradeDatas.Add(BaseRow(layers.LastOrDefault()));
    }

    private static StageUpgradeAlreadyData BaseRow(StageInfoData layer)
    {
        var room = Tables.Get<RoomInfo>().GetData(layer.object_idx);
        return new() { level = 1, nextLevel = 2, UpgradePrice = room.upgrade_cost, ObjectValue = room.value, ProductionSpeed = room.speed };
    }

    private static void AddLevel(StageUpgradeCache cache, int level, StageUpgradeData growth)
    {
        // The bonus enters at the growth row's own level, and later levels keep it because they
        // build on that one.
        var gradeBonus = level == growth.level ? growth.value_grade_bonus : 1;
        Grow(cache.cachedPrisionUpgradeDatas, growth.type_1_cost_increase, growth.type_1_value_increase, growth.type_1_speed_increase);
        Grow(cache.cachedTakeOverUpgradeDatas, growth.type_3_cost_increase, growth.type_3_value_increase, growth.type_3_speed_increase);
        foreach (var rows in cache.cachedRoomUpgradeDatas.Values)
            Grow(rows, growth.type_2_cost_increase, growth.type_2_value_increase, growth.type_2_speed_increase);

        // Cost and value are percentages of the level before, speed a cut in thousandths: 110
        // turns 200 into 220, and 50 turns 4 seconds into 3.8. The list must already hold its
        // level 1 row.
        void Grow(List<StageUpgradeAlreadyData> rows, int costPercent, int valuePercent, int speedPerMille)
        {
            var last = rows[^1];
            rows.Add(new()
            {
                level = level,
                nextLevel = level + 1,
                UpgradePrice = last.UpgradePrice * costPercent / 100,
                ObjectValue = last.ObjectValue * gradeBonus * valuePercent / 100,
                ProductionSpeed = (1000f - speedPerMille) * last.ProductionSpeed / 1000f,
            });
        }
    }

    // Growth rows out of order only repeat levels at the end of a list, so a level's first row is always at level - 1.
    private static StageUpgradeAlreadyData? CopyOf(List<StageUpgradeAlreadyData> rows, int level) =>
        level >= 1 && level <= rows.Count && rows[level - 1].level == level ? new(rows[level - 1]) : null;
}
