namespace Clinkworks;

/// <summary>The boost's tokens and limits.</summary>
public static class BoostToken
{
    /// <summary>The token that an advert pays for; the owned ones follow it, each stronger than the last.</summary>
    public const int Free = Config.BOOST_TOKE_ITEM;

    public static int InUse => GameRoot.Instance.UserData.InUseBoostTokenIDX.Value;

    public static int LimitSeconds => Tables.DefineValue("2x_boost_time_max") * PassFactor;

    public static int SecondsPerUse => Tables.DefineValue("2x_boost_time_per_ads") * PassFactor;

    public static string LimitText => Durations.Briefest(LimitSeconds);

    private static int PassFactor => GameRoot.isEventMode && GameRoot.Instance.ShopSystem.EventPassPremium ? 2 : 1;

    public static int Owned(int token) => GameRoot.Instance.UserData.GetItemData(token)?.Count ?? 0;

    public static int MultiplierOf(int token) => Tables.Get<BoosterToken>().GetData(token).booster_increment;

    public static Sprite? IconOf(int token) => Config.Instance.GetDynamicIcon(Tables.Get<Item>().GetData(token).icon);
}
