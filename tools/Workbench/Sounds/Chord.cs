namespace Clinkworks.Workbench.Sounds;

/// <summary>A chord symbol such as "C", "F#m" or "Bbmaj7", which accompaniment patterns take their notes from.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) => new(Pitch.ParseLetter(symbol, out var quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"\"{symbol}\" is not a known chord."),
    });

    /// <summary>The whole chord within the octave above <paramref name="home"/>, so that one chord leads smoothly to the next.</summary>
    public IEnumerable<int> Voicing(int home) => Intervals.Select(interval => Above(home, Root + interval)).Order();

    /// <summary>One degree of the chord, its root being the first above <paramref name="home"/>.</summary>
    public int Degree(int degree, int home) => Above(home, Root) + degree switch
    {
        -5 => Intervals[2] - 12,
        1 => 0,
        3 => Intervals[1],
        5 => Intervals[2],
        7 => Intervals.Length > 3 ? Intervals[3] : 12,
        8 => 12,
        10 => Intervals[1] + 12,
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };

    private static int Above(int home, int pitch) => home + ((pitch - home) % 12 + 12) % 12;
}
