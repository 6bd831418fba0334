namespace Clinkworks;

/// <summary>One back end of the analytics fan-out.</summary>
public interface IAnalytics
{
    /// <summary><paramref name="args"/> is empty or holds the event's list of <see cref="AnalyticsParameter"/>.</summary>
    void Event(IngameEventType eventType, string eventName, params object?[] args);

    /// <summary><paramref name="args"/> holds four texts: currency code, product id, price and order id.</summary>
    void InAppPurchaseEvent(params object?[] args);
}
