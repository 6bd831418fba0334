/*
 * Builds the four upgrade tables for cards, with a row for each grade and level. Each public
 * method gives Steps the bonus at the first and the last level and copies the results into its own
 * row type. Price and copies depend on grade and level alone, so they are the same in all four
 * tables.
 */
namespace Clinkworks.Workbench;

/// <summary>Card levels. Rarer cards give more, cost more hot dogs and need fewer copies. Arrays are by grade, from Normal.</summary>
public static class CardFormulas
{
    private static readonly int[] FirstPrice = [10, 20, 40, 80];
    private static readonly double[] CopyGrowth = [0.7, 0.3, 0.1, 0.03];

    public static IEnumerable<CardUpgrade_ValueData> ValueLevels() =>
        from step in Steps(first: [120, 140, 170, 220], last: [260, 350, 520, 780])
        select new CardUpgrade_ValueData
        {
            grade = step.Grade,
            level = step.Level,
            bonus_value = step.Bonus,
            upgrade_cost = step.Price,
            need_card_count = step.Copies,
        };

    /// <summary>
    /// These figures fall as the level rises, as do those of SpeedLevels. Integer division cuts the
    /// drop towards zero, so a figure between the ends is rounded up.
    /// </summary>
    public static IEnumerable<CardUpgrade_CostData> CostLevels() =>
        from step in Steps(first: [88, 82, 74, 64], last: [60, 47, 32, 22])
        select new CardUpgrade_CostData
        {
            grade = step.Grade,
            level = step.Level,
            bonus_value = step.Bonus,
            upgrade_cost = step.Price,
            need_card_count = step.Copies,
        };

    public static IEnumerable<CardUpgrade_SpeedData> SpeedLevels() =>
        from step in Steps(first: [95, 92, 88, 82], last: [81, 78, 67, 54])
        select new CardUpgrade_SpeedData
        {
            grade = step.Grade,
            level = step.Level,
            bonus_value = step.Bonus,
            upgrade_cost = step.Price,
            need_card_count = step.Copies,
        };

    public static IEnumerable<CardUpgrade_MiniData> MiniLevels() =>
        from step in Steps(first: [6, 8, 10, 12], last: [48, 64, 80, 96])
        select new CardUpgrade_MiniData
        {
            grade = step.Grade,
            level = step.Level,
            power_value = step.Bonus,
            upgrade_cost = step.Price,
            need_card_count = step.Copies,
        };

    /// <summary>
    /// Both arrays need one entry for each grade, in the order of FirstPrice and CopyGrowth.
    /// </summary>
    private static IEnumerable<(int Grade, int Level, int Bonus, int Price, int Copies)> Steps(int[] first, int[] last) =>
        from rank in Enumerable.Range(0, first.Length)
        from level in Enumerable.Range(1, Config.MAX_MANAGER_LEVEL)
        let bonus = first[rank] + (last[rank] - first[rank]) * (level - 1) / (Config.MAX_MANAGER_LEVEL - 1)
        let price = (int)Formulas.Tidy(FirstPrice[rank] * (1 + level * (level - 1) / 2.0))
        select (rank + 1, level, bonus, price, 1 + level + (int)(CopyGrowth[rank] * level * (level - 1)));
}
