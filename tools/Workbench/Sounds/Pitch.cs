namespace Clinkworks.Workbench.Sounds;

/// <summary>Note names and their frequencies.</summary>
public static class Pitch
{
    private const string Letters = "c.d.ef.g.a.b";

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads a note such as "c4", "f#5" or "bb3".</summary>
    public static int Parse(string name) => ParseLetter(name, out var octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and any sharp or flat at the start of a note or chord, as semitones above C.</summary>
    public static int ParseLetter(string name, out string rest)
    {
        var natural = Letters.IndexOf(char.ToLowerInvariant(name[0]));
        if (natural < 0)
            throw new FormatException($"\"{name}\" is not a note or a chord.");

        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}
