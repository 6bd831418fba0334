/*
 * Turns a text file of scores into Score objects, one line at a time. Read makes one reader for
 * each file and hands the words of a line to ReadLine, which changes the reader's state or adds
 * notes to the newest score. Order matters: a tune or effect line comes first, tempo and swing act
 * on the note lines below them, and phrases and chords must be set before they are used. Steps
 * cuts bars into timed words, Pitches turns those into pitches, and Seconds places them in time.
 */
namespace Clinkworks.Workbench.Sounds;

/// <summary>Reads the notation that Scores/README.md describes.</summary>
public sealed class ScoreReader
{
    private const double StrumDelay = 0.007;
    private const double GhostVolume = 0.45;
    private const double Legato = 0.92;

    private readonly List<Score> scores = [];
    private readonly Dictionary<string, string> phrases = [];
    private List<Step> chords = [];
    /// <summary>
    /// Zero until the score's first section line; a note line then fills as many bars as it has
    /// itself.
    /// </summary>
    private int sectionBars;
    private double sectionStart;
    private double tempo;
    private int beatsPerBar;
    private double swing;

    private Score Current => scores.Count > 0 ? scores[^1] : throw new FormatException("Start with \"tune\" or \"effect\".");

    public static IReadOnlyList<Score> Read(string path)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                if (Words(line) is [var first, .. var rest] && first[0] != '#')
                    reader.ReadLine(first, rest);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{Path.GetFileName(path)}, line {index + 1}: {fault.Message}", fault);
            }
        }

        return reader.scores;
    }

    private void ReadLine(string first, string[] rest)
    {
        switch (first, rest)
        {
            case ("tune" or "effect", [var key, var level]):
                // A new score starts at one beat of one second to the bar, without swing or
                // section; phrases carry over from the score above.
                scores.Add(new Score(key, first == "tune", double.Parse(level)));
                (tempo, beatsPerBar, swing) = (60, 1, 0);
                StartSection([]);
                break;
            case ("tempo", [var beatsPerMinute, var beats]):
                (tempo, beatsPerBar) = (double.Parse(beatsPerMinute), int.Parse(beats));
                break;
            // "bar 0.5" becomes tempo 120 with one beat to the bar, so that a bar lasts half a
            // second.
            case ("bar", [var seconds]):
                (tempo, beatsPerBar) = (60 / double.Parse(seconds), 1);
                break;
            case ("swing", [var amount]):
                swing = double.Parse(amount);
                break;
            case ("room", [var amount]):
                Current.Room = double.Parse(amount);
                break;
            case ("phrase", [var name, .. var bars]):
                // Expanded on the spot, so a phrase can use only phrases defined above it; naming
                // it again appends bars.
                phrases[name] = phrases.TryGetValue(name, out var start) ? $"{start} | {Expand(bars)}" : Expand(bars);
                break;
            case ("section", _):
                StartSection(Bars(rest));
                break;
            // Must stay below the keywords, because it takes any line of two or more words as a
            // player and its volume.
            case (_, [var volume, .. var bars]):
                AddLine(first, double.Parse(volume), Bars(bars));
                break;
            default:
                throw new FormatException($"Can't read \"{first}\".");
        }
    }

    private void StartSection(string[] bars)
    {
        // A section begins where the longest line so far ends, so the lines within one section
        // sound together.
        sectionStart = Current.Length;
        sectionBars = bars.Length;
        chords = Steps(bars, sectionBars);
    }

    private void AddLine(string player, double volume, string[] bars)
    {
        var name = player.TrimEnd('\'', ',');
        var shift = 12 * (player.Count('\'') - player.Count(','));
        var instrument = Band.Instruments.GetValueOrDefault(name) ?? throw new FormatException($"There is no {name} in the band.");
        var barCount = sectionBars > 0 ? sectionBars : bars.Length;
        // Two bars fill a section of four by playing twice; three bars can't.
        if (barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars don't fit a section of {barCount}.");

        foreach (var step in Steps(bars, barCount).Where(step => step.Text != "."))
        {
            var start = Seconds(step.Start);
            var length = (Seconds(step.End) - start) * Legato;
            var loudness = step.Text == "o" ? volume * GhostVolume : volume;
            // The tones of a chord enter 7 ms apart and keep the same length, so the third starts
            // and ends 14 ms after the first.
            foreach (var (index, (from, to)) in Pitches(step, instrument.Home).Index())
                Current.Notes.Add(new Note(instrument, start + index * StrumDelay, length, from + shift, to + shift, loudness));
        }

        Current.Length = Math.Max(Current.Length, Seconds(barCount));
    }

    /// <summary>
    /// A number is tried before a note name and is a degree of the current chord. "c4&gt;g4" slides
    /// from 60 to 67, while "c4+e4" sounds 60 and 64 together.
    /// </summary>
    private IEnumerable<(int From, int To)> Pitches(Step step, int home) => step.Text switch
    {
        "x" or "o" => [(home, home)],
        "*" => ChordAt(step).Voicing(home).Select(Steady),
        _ when int.TryParse(step.Text, out var degree) => [Steady(ChordAt(step).Degree(degree, home))],
        _ when step.Text.Split('>') is [var from, var to] => [(Pitch.Parse(from), Pitch.Parse(to))],
        _ => step.Text.Split('+').Select(Pitch.Parse).Select(Steady),
    };

    private static (int, int) Steady(int pitch) => (pitch, pitch);

    /// <summary>
    /// The latest chord to start at or before the step counts, so a note held across a change keeps
    /// its first chord.
    /// </summary>
    private Chord ChordAt(Step step) =>
        Chord.Parse(chords.FindLast(chord => chord.Start <= step.Start)?.Text ?? throw new FormatException("There is no chord here."));

    /// <summary>The time of a place in the section; swing stretches the first half of every beat and squeezes the second.</summary>
    private double Seconds(double bar)
    {
        var beat = bar * beatsPerBar;
        // Zero on a beat and 0.5 midway, so beats stay put: with swing 0.3, the middle of a beat
        // moves from 0.5 to 0.65.
        var fromNearestBeat = Math.Abs(beat - Math.Round(beat));
        return sectionStart + (beat + swing * fromNearestBeat) * 60 / tempo;
    }

    /// <summary>Repeats the bars to fill <paramref name="barCount"/>, and shares each bar evenly among its words.</summary>
    private static List<Step> Steps(string[] bars, int barCount)
    {
        var steps = new List<Step>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var words = Words(bars[bar % bars.Length]);
            foreach (var (index, word) in words.Index())
            {
                var end = bar + (index + 1.0) / words.Length;
                // "-" lengthens the step before it, even across a bar line. With nothing before
                // it, it becomes a step that Pitches rejects as no note.
                if (word == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { End = end };
                else
                    steps.Add(new Step(word, bar + (double)index / words.Length, end));
            }
        }

        return steps;
    }

    /// <summary>
    /// Split after expanding, because a phrase may hold several bars. Even an empty text yields one
    /// bar, so AddLine never divides by zero.
    /// </summary>
    private string[] Bars(string[] words) => Expand(words).Split('|');

    private string Expand(string[] words) => string.Join(' ', words.Select(word =>
        word[0] != '$' ? word : phrases.GetValueOrDefault(word[1..]) ?? throw new FormatException($"There is no phrase {word}.")));

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A word of a line and the stretch that it covers, counted in bars.</summary>
    private sealed record Step(string Text, double Start, double End);
}
