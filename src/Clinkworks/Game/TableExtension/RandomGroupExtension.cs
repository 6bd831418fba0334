using Clinkworks;

namespace Kiv;

public static class RandomGroupExtension
{
    private const int Nothing = -1;

    /// <summary>The rows of a group, in table order.</summary>
    public static List<RandomGroupData> RowsOf(this RandomGroup tableData, int groupIdx) =>
        tableData.DataList.FindAll(row => row.group == groupIdx);

    /// <summary>Draws a reward index by weight, from the group or from the given rows. A draw of nothing gives the fallback card.</summary>
    public static int GetGachaItem(this RandomGroup tableData, int groupIdx, IReadOnlyList<RandomGroupData>? range = null)
    {
        var rows = range ?? tableData.RowsOf(groupIdx);
        var draw = Dice.Range(1, rows.Sum(row => row.ratio) + 1);
        foreach (var row in rows)
        {
            draw -= row.ratio;
            if (draw <= 0)
                return row.reward_idx == Nothing ? Config.FALLBACK_CARD_IDX : row.reward_idx;
        }

        return Config.FALLBACK_CARD_IDX;
    }

    /// <summary>Draws a card, favouring the kinds of manager of which the player has too few for this stage's rooms.</summary>
    public static int GetGachaItemByRoomInfo(this RandomGroup tableData, int groupIdx)
    {
        var owned = GameRoot.Instance.UserData.CurManagerData.Select(card => card.ManagerIdx).ToHashSet();
        var candidates = PlainestNewCards(tableData.RowsOf(groupIdx), MissingTypes(owned), owned);
        return tableData.GetGachaItem(groupIdx, candidates.Count >= 2 ? candidates : null);
    }

    /// <summary>The odds shown on a chest, in whole percent. The last takes every higher grade and what rounding leaves over.</summary>
    public static void GetRateByGrade(this RandomGroup tableData, int groupIdx, out int normalRatio, out int rareRatio, out int uniqueRatio)
    {
        var rows = tableData.RowsOf(groupIdx);
        var total = rows.Sum(row => row.ratio);
        normalRatio = PercentOf(grade: 1);
        rareRatio = PercentOf(grade: 2);
        uniqueRatio = total > 0 ? 100 - normalRatio - rareRatio : 0;

        int PercentOf(int grade) =>
            total > 0 ? (int)((float)rows.Where(row => CardOf(row.reward_idx).grade == grade).Sum(row => row.ratio) / total * 100) : 0;
    }

    private static HashSet<int> MissingTypes(HashSet<int> owned)
    {
        var stage = GameRoot.CurStageIdx;
        var seats = Tables.Get<StageInfo>().DataList.Where(row => row.idx == stage)
            .Select(row => Tables.Get<RoomInfo>().GetData(row.object_idx).card_type);
        if (GameRoot.isEventMode)
            seats = seats.Append((int)Config.E_CARDTYPE.Roulette);

        return [.. seats.GroupBy(type => type)
            .Where(rooms => owned.Count(card => CardOf(card).type == rooms.Key) < rooms.Count())
            .Select(rooms => rooms.Key)];
    }

    /// <summary>For each of the types, the first card of the lowest grade that the player doesn't own.</summary>
    private static List<RandomGroupData> PlainestNewCards(List<RandomGroupData> rows, HashSet<int> types, HashSet<int> owned) =>
    [
        .. rows.Where(row => types.Contains(CardOf(row.reward_idx).type) && !owned.Contains(row.reward_idx))
            .GroupBy(row => CardOf(row.reward_idx).type)
            .Select(ofType => ofType.MinBy(row => CardOf(row.reward_idx).grade)),
    ];

    private static CardData CardOf(int idx) => Tables.Get<Card>().GetData(idx);
}
