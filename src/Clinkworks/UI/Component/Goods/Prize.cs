namespace Clinkworks;

/// <summary>A reward as it is paid. A time warp is the money that it is worth at this moment, in the game in play.</summary>
internal readonly record struct Prize(int Type, int Idx, BigInteger Amount)
{
    public static Prize Of(RandomGroupData row) => Of(row.reward_type, row.reward_idx, row.reward_value);

    public static Prize Of(int type, int idx, BigInteger amount)
    {
        if (type != (int)Config.RewardType.TimeWarp)
            return new Prize(type, idx, amount);

        var money = GameRoot.Instance.UserData.GetOfflineValue(Tables.Get<TimeWarp>().GetData(idx).time);
        return new Prize((int)Config.RewardType.Currency, GameRoot.CurMoneyIdx, money);
    }

    public Prize Times(int factor) => this with { Amount = Amount * factor };

    /// <summary>Grants it without a show; the HUD's counters are left behind.</summary>
    public void Grant() => UtilitySolvane.Grant(Type, Idx, Amount);
}
