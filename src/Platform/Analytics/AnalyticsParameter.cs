using System.Globalization;

namespace Clinkworks.Platform;

/// <summary>A named value of an event: a text or a number. A ("key", value) pair converts to a text parameter.</summary>
public readonly record struct AnalyticsParameter
{
    private AnalyticsParameter(string key, object? value) => (Key, Value) = (key, value);

    public string Key { get; }

    /// <summary>A <see cref="string"/>, <see cref="long"/> or <see cref="double"/>; null when absent.</summary>
    public object? Value { get; }

    public static implicit operator AnalyticsParameter((string Key, string? Value) pair) => Text(pair.Key, pair.Value);

    public static implicit operator AnalyticsParameter((string Key, int Value) pair) =>
        Text(pair.Key, pair.Value.ToString(CultureInfo.InvariantCulture));

    public static AnalyticsParameter Text(string key, string? value) => new(key, value);

    public static AnalyticsParameter Integer(string key, long value) => new(key, value);

    public static AnalyticsParameter Real(string key, double value) => new(key, value);

    /// <summary>"key=text", or "key=#5" for a number.</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Key}={(Value is string or null ? "" : "#")}{Value}");
}
