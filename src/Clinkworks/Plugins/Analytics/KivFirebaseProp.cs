namespace Clinkworks;

/// <summary>The back end that receives every event with its parameters.</summary>
public sealed class KivFirebaseProp : IAnalytics
{
    public void Event(IngameEventType eventType, string eventName, params object?[] args) =>
        PlatformServices.Current.Analytics.LogEvent(eventName, args is [IReadOnlyList<AnalyticsParameter> list, ..] ? list : []);

    public void InAppPurchaseEvent(params object?[] args)
    {
    }
}
