using System.Globalization;

namespace Kiv;

/// <summary>The texts of amounts, and a little screen geometry.</summary>
public static class Utility
{
    private const string NumberChar = "abcdefghijklmnopqrstuvwxyz";
    private const int Letters = 26;
    private const int LetterPairs = Letters * Letters;

    public enum DIRECTION
    {
        LEFT = 1,
        LEFT_DOWN = 2,
        LEFT_UP = 3,
        CENTER = 4,
        RIGHT = 5,
        RIGHT_DOWN = 6,
        RIGHT_UP = 7,
        DOWN = 8,
        UP = 9,
    }

    /// <summary>999, 1.0a, 12.3a, 1.2b: a letter for each thousand, and one decimal that is cut off rather than rounded.</summary>
    public static string CalculateMoneyToString(BigInteger amount)
    {
        if (amount.Sign < 0)
            return "-" + CalculateMoneyToString(-amount);

        var digits = amount.ToString(CultureInfo.InvariantCulture);
        if (digits.Length <= 3)
            return digits;

        var (thousands, extraDigits) = Math.DivRem(digits.Length - 1, 3);
        return $"{digits.AsSpan(0, extraDigits + 1)}.{digits[extraDigits + 1]}{MoneyUnit(thousands)}";
    }

    /// <summary>The direction of a drag, or <see cref="DIRECTION.CENTER"/> when it is shorter than the threshold.</summary>
    public static DIRECTION GetDirectionEightWay(Vector2 begin, Vector2 end, int threshold)
    {
        double dx = end.X - begin.X, dy = end.Y - begin.Y;
        if (Math.Sqrt(dx * dx + dy * dy) < threshold)
            return DIRECTION.CENTER;

        var degrees = (int)Math.Round(double.RadiansToDegrees(Math.Atan2(dy, dx)), MidpointRounding.ToEven);
        return (degrees < 0 ? degrees + 360 : degrees) switch
        {
            < 22 => DIRECTION.RIGHT,
            < 67 => DIRECTION.RIGHT_UP,
            < 112 => DIRECTION.UP,
            < 157 => DIRECTION.LEFT_UP,
            < 202 => DIRECTION.LEFT,
            < 247 => DIRECTION.LEFT_DOWN,
            < 292 => DIRECTION.DOWN,
            < 337 => DIRECTION.RIGHT_DOWN,
            _ => DIRECTION.RIGHT,
        };
    }

    /// <summary>The point in a node's own space that lies under a world position.</summary>
    public static Vector2 worldToLocalUISpace(Node parentT, Vector2 worldPos) => parentT.ToLocal(worldPos);

    /// <summary>"a" to "z", then "aa" to "zz", "Aa" to "Zz" and "AA" to "ZZ".</summary>
    private static string MoneyUnit(int thousands)
    {
        if (thousands <= Letters)
            return NumberChar[thousands - 1].ToString();

        var (segment, pair) = Math.DivRem(thousands - Letters - 1, LetterPairs);
        var first = NumberChar[pair / Letters];
        var second = NumberChar[pair % Letters];
        return $"{(segment >= 1 ? char.ToUpperInvariant(first) : first)}{(segment >= 2 ? char.ToUpperInvariant(second) : second)}";
    }
}
