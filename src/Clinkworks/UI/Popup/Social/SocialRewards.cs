namespace Clinkworks;

/// <summary>The gems that spreading the word earns.</summary>
public static class SocialRewards
{
    public static int ShareGems => Tables.DefineValue("share_gem");

    /// <summary>Sharing pays once a calendar day.</summary>
    public static bool SharePays => TimeSystem.GetCurTime() > Player.SharedTime.Date.AddDays(1);

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>The gems are the player's at once; the counter follows when they land.</summary>
    public static void PayGems(int gems, Node from)
    {
        const int currency = (int)Config.RewardType.Currency;
        Player.SetReward(currency, Config.CASH_ITEM_IDX, gems, refreshHUD: false);
        UtilitySolvane.PlayGoodsEffect(from.WorldPosition, currency, Config.CASH_ITEM_IDX, gems, Player.RefreshUICurrency);
    }
}
