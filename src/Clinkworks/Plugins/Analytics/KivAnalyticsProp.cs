/*
 * Forwards events and purchases to the back ends, to the one picked by Analytics or to both in
 * list order. The calls run one after another, so an exception from one back end keeps the next
 * from being reached. Adjust_InAppEvent goes past the list to the revenue attribution service,
 * once ParseInAppPrice has turned the price text into a number.
 */
using System.Globalization;
using System.Text;

namespace Clinkworks;

/// <summary>Hands analytics to one back end or to all. Features log through <see cref="GameAnalytics"/>.</summary>
public sealed class KivAnalyticsProp
{
    /// <summary>
    /// Analytics values index this list, so both must keep the same order: Firebase 0, Appsflyer 1.
    /// </summary>
    private readonly List<IAnalytics> analyticsList = [new KivFirebaseProp(), new KivAppsflyerProp()];

    public enum Analytics
    {
        Firebase,
        Appsflyer,
    }

    public void TargetEvent(Analytics analytics, IngameEventType eventType, string eventName, params object?[] args) =>
        analyticsList[(int)analytics].Event(eventType, eventName, args);

    public void AllEvent(IngameEventType eventType, string eventName, params object?[] args) =>
        analyticsList.ForEach(backEnd => backEnd.Event(eventType, eventName, args));

    public void InAppPurchaseEvent(params object?[] args) => analyticsList.ForEach(backEnd => backEnd.InAppPurchaseEvent(args));

    public void Adjust_InAppEvent(string currency, string id, string price)
    {
        var services = PlatformServices.Current;
        services.RevenueAttribution.LogEvent(
            services.Settings.RevenueEventToken, [AnalyticsParameter.Real("revenue", ParseInAppPrice(price)), ("currency", currency)]);
    }

    /// <summary>Keeps the digits, and the first point if a digit came before it; 0 when there are none.</summary>
    public static double ParseInAppPrice(string priceString)
    {
        var kept = new StringBuilder();
        var pointDone = false;
        foreach (var character in priceString)
        {
            // "$1,234.50" keeps "1234.50" and gives 1234.5; the invariant culture reads the point
            // as decimal whatever the device's language.
            if (char.IsAsciiDigit(character) || (character == '.' && kept.Length > 0 && !pointDone))
                kept.Append(character);

            pointDone |= character == '.';
        }

        return double.TryParse(kept.ToString(), CultureInfo.InvariantCulture, out var price) ? price : 0;
    }
}
