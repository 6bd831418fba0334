using System.Globalization;

namespace Clinkworks;

/// <summary>Texts in the player's language.</summary>
public static class Texts
{
    private const char FormSeparator = '|';

    /// <summary>The text of a key; null when there is none, or while the tables are still loading.</summary>
    public static string? Get(string? key) => Tables.Instance?.GetTable<Localize>().GetString(key);

    /// <summary>
    /// The text of a key with its placeholders filled in; nothing when there is none. A <see cref="Name"/> takes the form that
    /// its placeholder asks for: "{0:the}" is the text of the name's key followed by ".the", or the plain name where the language
    /// needs no such form. "{0:card|cards}" is the word that a count needs, in the order one, few, many.
    /// </summary>
    public static string Format(string? key, params ReadOnlySpan<object?> values) =>
        string.Format(Forms.Instance, Get(key) ?? "", values);

    /// <summary>Two sentences one after the other: after a Japanese or Chinese full stop comes no space.</summary>
    public static string Sentences(string? first, string? second) =>
        first is [.., '。' or '！' or '？'] ? first + second : $"{first} {second}";

    /// <summary>A number with the language's decimal mark, "1.95" or "1,95".</summary>
    public static string Number(double value, string format = "0.##") =>
        value.ToString(format, CultureInfo.InvariantCulture).Replace(".", Get("str_decimal_mark") is { Length: > 0 } mark ? mark : ".",
            StringComparison.Ordinal);

    /// <summary>A level, "Lv.3", in the language's own abbreviation.</summary>
    public static string Level(long level) => Format("str_level", level);

    /// <summary>A name that fills a placeholder in the form that the sentence around it asks for.</summary>
    public static Named Name(string? key) => new(key);

    /// <summary>A name's form: the plain name when there is none, or when the language leaves that form empty.</summary>
    public static string Form(string? key, string? form) =>
        (string.IsNullOrEmpty(form) ? null : Get($"{key}.{form}")) is { Length: > 0 } text ? text : Get(key) ?? "";

    /// <summary>The word that a count takes, from forms given as "one|few|many"; the last one for a count that is not whole.</summary>
    public static string CountWord(object? count, string forms)
    {
        var words = forms.Split(FormSeparator);
        var number = count switch
        {
            int whole => (BigInteger)whole,
            long whole => whole,
            BigInteger whole => whole,
            _ => (BigInteger?)null,
        };
        return words[number is { } n ? Math.Min(PluralForm(BigInteger.Abs(n), words.Length), words.Length - 1) : words.Length - 1];
    }

    // Russian has a form for 1, 21 and 31, another for 2 to 4 and 22 to 24, and a third for the rest; French counts 0 as one.
    private static int PluralForm(BigInteger count, int forms)
    {
        var (tens, ones) = ((int)(count % 100), (int)(count % 10));
        if (forms >= 3)
            return ones == 1 && tens != 11 ? 0 : ones is >= 2 and <= 4 && tens is < 12 or > 14 ? 1 : 2;

        var isOne = GameRoot.Instance.UserData.Language == Config.Language.fr ? count < 2 : count == 1;
        return isOne ? 0 : 1;
    }

    /// <summary>A key whose text is a name.</summary>
    public readonly record struct Named(string? Key) : IFormattable
    {
        public override string ToString() => Get(Key) ?? "";

        public string ToString(string? format, IFormatProvider? formatProvider) => Form(Key, format);
    }

    private sealed class Forms : IFormatProvider, ICustomFormatter
    {
        public static readonly Forms Instance = new();

        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
        {
            _ when format?.Contains(FormSeparator) == true => CountWord(arg, format),
            _ when KoreanParticle.Of(format) is { } particle => particle.After(Format(null, arg, formatProvider)),
            IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
            _ => arg?.ToString() ?? "",
        };
    }
}
