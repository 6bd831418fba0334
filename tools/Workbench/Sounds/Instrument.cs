namespace Clinkworks.Workbench.Sounds;

/// <summary>A timbre: sine overtones that each die away at their own rate, and a band of noise for breath, knock or hiss.</summary>
public sealed record Instrument
{
    private const double VibratoRate = 5.3;
    private const double VibratoOnset = 0.35;
    private const double DropDecay = 45;

    /// <summary>Each overtone's multiple of the note's frequency, its level, and how fast it fades (per second).</summary>
    public (double Ratio, double Level, double Decay)[] Overtones { get; init; } = [];

    /// <summary>The noise's centre as a multiple of the note's frequency, its level, and how fast it fades.</summary>
    public (double Ratio, double Level, double Decay) Noise { get; init; }

    /// <summary>Seconds that a note takes to swell.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>Seconds that a note takes to fall silent once let go.</summary>
    public double Release { get; init; } = 0.08;

    /// <summary>Depth of the vibrato, in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>How many semitones sharp a note starts, as a struck drumskin does.</summary>
    public double Drop { get; init; }

    /// <summary>The pitch of a drum, or the bottom of the octave in which chords are played.</summary>
    public int Home { get; init; } = 55;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    public float[] Play(Note note, Random random)
    {
        var samples = new float[(int)((note.Length + Release) * Mixer.SampleRate)];
        var hiss = new NoiseBand(random);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Mixer.SampleRate;
            var frequency = Pitch.Frequency(PitchAt(note, time));
            phase += Math.Tau * frequency / Mixer.SampleRate;

            var value = Noise.Level == 0 ? 0 : hiss.Next(frequency * Noise.Ratio) * Noise.Level * Math.Exp(-Noise.Decay * time);
            foreach (var (ratio, level, decay) in Overtones)
                value += Math.Sin(phase * ratio) * level * Math.Exp(-decay * time) * Mellow(frequency * ratio);
            samples[i] = (float)(value * note.Volume * Envelope(note, time));
        }

        return samples;
    }

    private double PitchAt(Note note, double time) =>
        double.Lerp(note.Pitch, note.EndPitch, Math.Min(1, time / note.Length))
        + Drop * Math.Exp(-DropDecay * time)
        + Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);

    private double Envelope(Note note, double time)
    {
        var swell = Math.Min(1, time / Attack);
        var fade = Math.Min(1, 1 - (time - note.Length) / Release);
        return swell * swell * (3 - 2 * swell) * fade * fade;
    }

    // The top octaves are what tires the ear over hours, so every instrument is rolled off there.
    private static double Mellow(double frequency) => frequency > 16000 ? 0 : 1 / (1 + frequency * frequency / (5000.0 * 5000));
}
