namespace Clinkworks;

/// <summary>Texts in the player's language.</summary>
public static class Texts
{
    /// <summary>The text of a key; null when there is none, or while the tables are still loading.</summary>
    public static string? Get(string? key) => Tables.Instance?.GetTable<Localize>().GetString(key);

    /// <summary>The text of a key with its placeholders filled in; nothing when there is none.</summary>
    public static string Format(string? key, params ReadOnlySpan<object?> values) => string.Format(Get(key) ?? "", values);
}
