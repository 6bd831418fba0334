using System.Globalization;

namespace Clinkworks;

/// <summary>How features log events. A ("key", value) pair is sent as text.</summary>
public static class GameAnalytics
{
    public static AnalyticsParameter Stage => ("stage", ThreeDigits(GameRoot.CurStageIdx));

    public static AnalyticsParameter Season =>
        ("season", ThreeDigits(GameRoot.isEventMode ? GameRoot.Instance.UserData.EventIdx.Value : 0));

    private static KivAnalyticsProp FanOut => GameRoot.Instance.PluginSystem.AnalyticsProp;

    public static string ThreeDigits(int number) => number.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>An ordinary event: the stage and the season, then its own parameters.</summary>
    public static void Log(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        LogPlain(eventName, [Stage, Season, .. parameters]);

    /// <summary>An event with these parameters and no others.</summary>
    public static void LogPlain(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters) => FanOut.TargetEvent(
        KivAnalyticsProp.Analytics.Firebase, IngameEventType.None, eventName, parameters.IsEmpty ? [] : [parameters.ToArray()]);

    /// <summary>A bare event for every back end: a step of the funnel, or the tracking consent.</summary>
    public static void LogEverywhere(string eventName) => FanOut.AllEvent(IngameEventType.None, eventName);

    public static void LogGemsSpent(int quantity, string reference) => Log("m_spend_gem", ("quantity", quantity), ("ref", reference));

    public static void LogHotdogsSpent(long quantity, string reference) =>
        Log("m_spend_hotdog", AnalyticsParameter.Integer("quantity", quantity), ("ref", reference));
}
