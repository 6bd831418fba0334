/*
 * Holds the timbres as plain data, looked up by a case-sensitive name; Instrument.Play turns an
 * entry into samples by adding up its sine overtones and its band of noise. The table is built
 * once and its entries are shared by all notes, which works because Play keeps its phase and noise
 * state in local variables. Harmonics writes out regular overtone series, while the other entries
 * list theirs by hand. What an entry leaves out takes Instrument's default: an Attack of 0.003, a
 * Release of 0.08, a Home of 55, and zero for Pan, Vibrato and Drop.
 */
namespace Clinkworks.Workbench.Sounds;

/// <summary>The instruments that a score may name.</summary>
public static class Band
{
    /// <summary>
    /// Each triple is ratio, level and decay per second: the kick's decay of 16 leaves a fifth of
    /// its level after 0.1 seconds. The ukulele's Harmonics call gives (1, 0.6, 4), then about (2,
    /// 0.24, 8). Ratios that nearly coincide beat against each other: 1 and 1.006 in the vibes
    /// differ by 2.6 Hz on a 440 Hz note. Noise follows the note too, its ratio multiplying the
    /// note's frequency, so Home also sets the hiss of a drum. A positive Drop starts sharp and
    /// falls, as in the kick; the horn's -0.5 starts half a semitone flat and rises.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Instruments { get; } = new Dictionary<string, Instrument>
    {
        // Struck and plucked
        ["marimba"] = new() { Overtones = [(1, 1, 5), (2, 0.08, 9), (4, 0.3, 22), (9.9, 0.06, 60)], Release = 0.35, Pan = -0.15 },
        ["vibes"] = new() { Overtones = [(1, 0.6, 1.8), (1.006, 0.15, 1.8), (4, 0.14, 6)], Release = 0.5, Home = 60, Pan = 0.3 },
        ["celesta"] =
            new() { Overtones = [(1, 0.8, 3.5), (2, 0.22, 6), (3, 0.06, 9), (5.4, 0.08, 25)], Release = 0.6, Home = 67, Pan = 0.2 },
        ["piano"] =
            new() { Overtones = [(1, 0.7, 2), (2, 0.3, 3), (3, 0.12, 5), (4, 0.05, 8), (7, 0.03, 20)], Release = 0.12, Pan = -0.35 },
        ["ukulele"] = new() { Overtones = Harmonics(8, level: 0.6, slope: 1.3, decay: 4), Release = 0.06, Pan = 0.45 },
        ["pizzicato"] = new() { Overtones = Harmonics(6, level: 0.9, slope: 1.2, decay: 7), Attack = 0.005, Release = 0.2, Pan = -0.4 },
        ["bass"] = new() { Overtones = [(1, 0.8, 2.5), (2, 0.5, 4), (3, 0.22, 6), (4, 0.1, 10), (5, 0.04, 14)], Attack = 0.008, Home = 38 },

        // Blown and bowed
        ["whistle"] =
            new() { Overtones = [(1, 0.55, 0.5), (2, 0.06, 1), (3, 0.025, 1)], Noise = (2, 0.07, 5), Attack = 0.03, Vibrato = 0.14 },
        ["clarinet"] = new()
        {
            Overtones = [(1, 0.5, 0.4), (2, 0.03, 0.4), (3, 0.2, 0.9), (5, 0.07, 1.5), (7, 0.02, 2)],
            Attack = 0.025,
            Vibrato = 0.06,
            Pan = 0.15,
        },
        ["horn"] = new() { Overtones = Harmonics(7, level: 0.5, slope: 1.35, decay: 0.35), Attack = 0.03, Drop = -0.5, Vibrato = 0.07 },
        ["tuba"] = new() { Overtones = Harmonics(6, level: 0.6, slope: 1.1, decay: 0.9), Attack = 0.025, Drop = -0.6, Home = 38 },
        ["accordion"] = new()
        {
            Overtones = [.. Harmonics(6, level: 0.36, slope: 1.2, decay: 0.1), (1.005, 0.14, 0.1), (2.01, 0.07, 0.2), (3.015, 0.04, 0.3)],
            Attack = 0.025,
            Release = 0.06,
            Pan = -0.2,
        },
        ["strings"] = new()
        {
            Overtones = [(1, 0.4, 0.1), (1.004, 0.15, 0.1), (1.997, 0.14, 0.1), (3.004, 0.06, 0.2), (4, 0.02, 0.3)],
            Attack = 0.35,
            Release = 0.6,
            Vibrato = 0.05,
            Pan = -0.25,
        },
        ["theremin"] = new() { Overtones = [(1, 0.55, 0.2), (2, 0.12, 0.2), (3, 0.03, 0.2)], Attack = 0.09, Release = 0.2, Vibrato = 0.28 },

        // Percussion
        ["kick"] = new() { Overtones = [(1, 1, 16)], Drop = 16, Home = 34 },
        ["tom"] = new() { Overtones = [(1, 1, 11), (1.6, 0.3, 20)], Noise = (5, 0.6, 45), Drop = 5, Release = 0.2, Home = 45, Pan = 0.2 },
        ["brush"] = new() { Overtones = [(1, 0.3, 35)], Noise = (11, 2.8, 22), Attack = 0.004, Home = 54, Pan = -0.1 },
        ["shaker"] = new() { Noise = (1, 2.2, 42), Attack = 0.014, Release = 0.04, Home = 111, Pan = 0.5 },
        ["block"] = new() { Overtones = [(1, 1, 60), (2.6, 0.3, 110)], Attack = 0.001, Release = 0.04, Home = 79, Pan = -0.5 },
        ["sleigh"] = new() { Overtones = [(1, 0.2, 16), (1.19, 0.2, 19), (1.43, 0.2, 22)], Noise = (1.7, 1.1, 18), Home = 103, Pan = 0.4 },
        ["cymbal"] = new() { Noise = (1, 1, 3.5), Attack = 0.01, Release = 0.9, Home = 110 },

        // Noises for effects
        ["bubble"] = new() { Overtones = [(1, 1, 16), (2, 0.12, 30)], Release = 0.04 },
        ["coin"] = new() { Overtones = [(1, 1, 13), (2.01, 0.25, 22), (2.76, 0.14, 35)], Attack = 0.001, Release = 0.22 },
        ["clank"] =
            new() { Overtones = [(1, 1, 16), (1.47, 0.6, 20), (2.33, 0.5, 26), (3.9, 0.3, 35)], Noise = (4, 1.5, 70), Release = 0.15 },
        ["wind"] = new() { Noise = (1, 2.5, 2), Attack = 0.08, Release = 0.13 },
        ["scrape"] = new() { Noise = (1, 2, 9), Attack = 0.012, Release = 0.04 },
    };

    /// <summary>A string's or a pipe's overtones: whole multiples, the higher the fainter and the shorter-lived.</summary>
    private static (double, double, double)[] Harmonics(int count, double level, double slope, double decay) =>
        [.. Enumerable.Range(1, count).Select(n => ((double)n, level / Math.Pow(n, slope), decay * n))];
}
