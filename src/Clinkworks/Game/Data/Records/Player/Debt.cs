using System.Globalization;

namespace Clinkworks;

/// <summary>
/// A reward that the player has earned or paid for and not been handed yet, for the normal or the event game. Two debts of the
/// same reward are two debts: each is struck out by its own holder.
/// </summary>
public sealed class Debt(bool inEventGame, int type, int idx, BigInteger amount)
{
    private const char FieldSeparator = ':';
    private const string EventGame = "e";
    private const string NormalGame = "n";

    public bool InEventGame { get; } = inEventGame;

    public int Type { get; } = type;

    public int Idx { get; } = idx;

    public BigInteger Amount { get; } = amount;

    /// <summary>The debts that a save's column lists.</summary>
    /// <exception cref="FormatException">The text is not a list of debts.</exception>
    public static List<Debt> ListOf(string? column) => [.. ColumnText.Split(column).Select(Parse)];

    public static string Column(IEnumerable<Debt> debts) => ColumnText.Join(debts);

    public override string ToString() =>
        string.Join(FieldSeparator, InEventGame ? EventGame : NormalGame, $"{Type}", $"{Idx}", ColumnText.Of(Amount));

    private static Debt Parse(string text) => text.Split(FieldSeparator) switch
    {
        [var game and (EventGame or NormalGame), var type, var idx, var amount] =>
            new Debt(game == EventGame, Number(type), Number(idx), ColumnText.ToAmount(amount)),
        _ => throw new FormatException($"\"{text}\" is not an owed reward."),
    };

    private static int Number(string text) => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
