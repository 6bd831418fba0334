namespace Clinkworks;

/// <summary>What a slot of the event's wheels pays. A time warp is the money that it is worth at this moment.</summary>
internal readonly record struct Prize(int Type, int Idx, BigInteger Amount)
{
    public static Prize Of(RandomGroupData row)
    {
        if (row.reward_type != (int)Config.RewardType.TimeWarp)
            return new Prize(row.reward_type, row.reward_idx, row.reward_value);

        var money = GameRoot.Instance.UserData.GetOfflineValue(Tables.Get<TimeWarp>().GetData(row.reward_idx).time);
        return new Prize((int)Config.RewardType.Currency, Config.EVENT_MONEY_ITEM_IDX, money);
    }

    public Prize Times(int factor) => this with { Amount = Amount * factor };

    /// <summary>Grants it without a show; the HUD's counters are left behind.</summary>
    public void Grant() => UtilitySolvane.Grant(Type, Idx, Amount);
}
