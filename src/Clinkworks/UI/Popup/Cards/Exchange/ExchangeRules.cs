namespace Clinkworks;

/// <summary>What the exchange's two screens share.</summary>
public static class ExchangeRules
{
    /// <summary>
    /// The offers of a type in the game in play. The latest set that the stage has reached is picked over both games together.
    /// </summary>
    public static List<CardExchangeData> Offers(int exchangeType)
    {
        var rows = Tables.Get<CardExchange>().DataList;
        var set = rows.Where(row => row.start_stage <= GameRoot.CurStageIdx).Max(row => (int?)row.start_stage);
        return rows.FindAll(row => row.start_stage == set && row.type == exchangeType && row.stage_type == (GameRoot.isEventMode ? 1 : 0));
    }

    /// <summary>Settles which card the exchange will pay.</summary>
    public static void DrawCard(this ExchangeData exchange)
    {
        var groups = Tables.Get<RandomGroup>();
        var group = exchange.Row().reward_idx is > 0 and var named ? named : exchange.exchangeIdx;
        var drawn = groups.GetData(group, groups.GetGachaItem(group));
        (exchange.exchangeReward, exchange.exchangeRewardType) = (drawn.reward_idx, drawn.reward_type);
    }

    public static void Report(this ExchangeData exchange, bool finished)
    {
        var (row, isfin) = (exchange.Row(), finished ? "Y" : "N");
        if (exchange.exchangeType == ExchangeData.HotdogExchange)
            GameAnalytics.Log("m_exchange_hotdog", ("isfin", isfin));
        else
            GameAnalytics.Log("m_exchange_card", ("type", row.card_type), ("grade", row.grade), ("isfin", isfin));
    }

    public static void Save() => GameRoot.Instance.UserData.SaveInPlay(SaveDataType.ExChangeData);

    public static void DrawRandomCard(this CardFace panel, CardExchangeData offer) =>
        panel.ShowUnknown(offer.grade, offer.card_type, offer.name);
}
