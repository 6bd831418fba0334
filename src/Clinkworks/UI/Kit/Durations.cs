using System.Globalization;

namespace Clinkworks;

/// <summary>Durations, seconds with a decimal, and dates, each written with the player's language's own units and order.</summary>
public static class Durations
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private const string DayKey = "str_time_day", HourKey = "str_time_hour", MinuteKey = "str_time_minute", SecondKey = "str_time_second";

    /// <summary>"1d 2h 3m 4s", from the largest unit that is not 0, and never less than minutes and seconds.</summary>
    public static string Full(int seconds) => Split(seconds) switch
    {
        (0, 0, var m, var s) => Join((MinuteKey, m), (SecondKey, s)),
        (0, var h, var m, var s) => Join((HourKey, h), (MinuteKey, m), (SecondKey, s)),
        var (d, h, m, s) => Join((DayKey, d), (HourKey, h), (MinuteKey, m), (SecondKey, s)),
    };

    /// <summary>The two largest units: "1d 2h", "2h 3m" or "3m 4s".</summary>
    public static string Brief(int seconds) => Split(seconds) switch
    {
        (0, 0, var m, var s) => Join((MinuteKey, m), (SecondKey, s)),
        (0, var h, var m, _) => Join((HourKey, h), (MinuteKey, m)),
        var (d, h, _, _) => Join((DayKey, d), (HourKey, h)),
    };

    /// <summary>The largest unit alone: "1d", "2h" or "3m".</summary>
    public static string Briefest(int seconds) => Split(seconds) switch
    {
        (0, 0, var m, _) => Join((MinuteKey, m)),
        (0, var h, _, _) => Join((HourKey, h)),
        var (d, _, _, _) => Join((DayKey, d)),
    };

    /// <summary>
    /// Shows a duration in the fullest of its forms that the label holds, from <see cref="Full"/> down; with a
    /// <paramref name="sentence"/>, inside the text of that key.
    /// </summary>
    public static Label ShowFull(this Label label, int seconds, string? sentence = null) =>
        label.Fitting(Said(sentence, Full(seconds)), Said(sentence, Brief(seconds)), Said(sentence, Briefest(seconds)));

    /// <summary>Shows a duration in the fuller of its two short forms that the label holds.</summary>
    public static Label ShowBrief(this Label label, int seconds) => label.Fitting(Brief(seconds), Briefest(seconds));

    /// <summary>
    /// The largest unit alone, as a sentence says it: a countdown's "2m" would read as a length there, so minutes take the
    /// sentence's own unit, "2 min".
    /// </summary>
    public static string InText(int seconds) =>
        Split(seconds) is (0, 0, var m, _) ? Texts.Format("str_time_minute_said", m) : Briefest(seconds);

    /// <summary>Seconds to one decimal, "2.2s" or "2,2 с".</summary>
    public static string Seconds(double seconds) => Texts.Format(SecondKey, Decimal(seconds));

    /// <summary>A number to one decimal, with the language's decimal mark.</summary>
    public static string Decimal(double value) => Texts.Number(value, "F1");

    /// <summary>A day and a time of day, in the order that the language writes them.</summary>
    public static string DateAndTime(DateTime moment) =>
        moment.ToString(Texts.Get("str_date_time") is { Length: > 0 } pattern ? pattern : "dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture);

    private static string Said(string? sentence, string duration) => sentence is null ? duration : Texts.Format(sentence, duration);

    // Japanese and Chinese write the units of one duration together; the other languages put a space between them.
    private static string Join(params ReadOnlySpan<(string Key, int Amount)> parts)
    {
        var text = "";
        foreach (var (key, amount) in parts)
            text += (text is [.., >= '\u3000' and <= '\u9FFF'] || text.Length == 0 ? "" : " ") + Texts.Format(key, amount);

        return text;
    }

    // A countdown that has overrun shows zero.
    private static (int Days, int Hours, int Minutes, int Seconds) Split(int seconds) =>
        seconds <= 0 ? default : (seconds / Day, seconds % Day / Hour, seconds % Hour / Minute, seconds % Minute);
}
