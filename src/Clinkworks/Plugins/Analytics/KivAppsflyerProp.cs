/*
 * Reports an event by its name alone, dropping type and arguments, and a purchase as one
 * af_purchase event built from four texts taken by position.
 */
namespace Clinkworks;

/// <summary>The back end that receives bare event names and the revenue of purchases.</summary>
public sealed class KivAppsflyerProp : IAnalytics
{
    private static IAttributionService Service => PlatformServices.Current.Attribution;

    public void Event(IngameEventType eventType, string eventName, params object?[] args) => Service.LogEvent(eventName, []);

    public void InAppPurchaseEvent(params object?[] args)
    {
        var (currency, productId, price, orderId) = (TextAt(0), TextAt(1), TextAt(2), TextAt(3));
        // Set before the event is logged, so the service already holds this purchase's currency.
        Service.CurrencyCode = currency;
        Service.LogEvent("af_purchase",
        [
            ("af_content_id", productId),
            ("af_content_type", "InApp"),
            ("af_currency", currency),
            ("af_quantity", "1"),
            ("af_order_id", orderId),
            ("af_revenue", price),
        ]);

        // A position past the end, or an argument that is not a string, gives null instead of
        // throwing.
        string? TextAt(int index) => args.ElementAtOrDefault(index) as string;
    }
}
