using System.Globalization;

namespace Clinkworks;

/// <summary>How big amounts and lists are spelt in the text columns of the save.</summary>
public static class ColumnText
{
    public const string Zero = "0";

    /// <summary>
    /// The longest amount that the money text can spell (a letter, then two, for each thousand), and far beyond anything a
    /// player earns. A longer one is not a player's.
    /// </summary>
    public const int MaxDigits = 3 * (26 + (26 * 26)) + 3;

    private const char Separator = ';';

    public static string Of(BigInteger amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static BigInteger ToAmount(string text) => BigInteger.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    public static string Join<T>(IEnumerable<T> items) => string.Join(Separator, items);

    public static string[] Split(string? text) => string.IsNullOrEmpty(text) ? [] : text.Split(Separator);

    /// <summary>The orders of the three active quest slots; zero for a slot that the text leaves out.</summary>
    public static int[] ToQuestOrders(string? text)
    {
        var items = Split(text);
        var orders = new int[UserDataSystem.ActiveQuestSlots];
        if (items.Length > orders.Length)
            throw new FormatException($"\"{text}\" names too many active quests.");

        for (var slot = 0; slot < items.Length; slot++)
            orders[slot] = int.Parse(items[slot], CultureInfo.InvariantCulture);

        return orders;
    }
}
