/*
 * Mixes the notes of a score into sample arrays, adds reverberation and sets the final loudness.
 * Render picks the path: a tune fills two channels of exactly its own length, and an effect fills
 * one with room to ring out, which is then trimmed. Both go through Perform first and Amplify
 * after it, so the level is measured with the reverberation included.
 */
namespace Clinkworks.Workbench.Sounds;

/// <summary>Plays a score into samples, one array for each channel. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    private const double Ceiling = 0.7;
    private const double RingOutSeconds = 2.5;
    private const double Inaudible = 0.0008;
    private const int FadeOutSamples = 400;

    public static float[][] Render(Score score) => score.IsTune ? RenderTune(score) : [RenderEffect(score)];

    private static float[][] RenderTune(Score score)
    {
        float[][] channels = [new float[Samples(score.Length)], new float[Samples(score.Length)]];
        Perform(score, channels);
        var average = Math.Sqrt(channels.Average(channel => channel.Average(sample => (double)sample * sample)));
        // The level sets the average, unless that would lift the peak above Ceiling; then the
        // smaller gain wins and the tune is quieter than asked.
        Amplify(channels, Math.Min(FromDecibels(score.Level) / average, Ceiling / Peak(channels)));
        return channels;
    }

    private static float[] RenderEffect(Score score)
    {
        float[][] channels = [new float[Samples(score.Length + RingOutSeconds)]];
        Perform(score, channels);
        Amplify(channels, Math.Min(FromDecibels(score.Level), Ceiling) / Peak(channels));

        // Trimmed after Amplify, so that Inaudible is compared with the final loudness. The last
        // audible sample lands at [^400], where the fade has barely begun.
        var samples = channels[0][..(Array.FindLastIndex(channels[0], sample => Math.Abs(sample) > Inaudible) + FadeOutSamples)];
        for (var i = 0; i < FadeOutSamples; i++)
            samples[^(i + 1)] *= (float)i / FadeOutSamples;
        return samples;
    }

    /// <summary>What rings past the end is laid over the beginning, which is what makes a tune loop without a seam.</summary>
    private static void Perform(Score score, float[][] channels)
    {
        // All notes draw from this one sequence, so adding or moving a note also changes the
        // random details of those after it.
        var random = new Random(1);
        foreach (var note in score.Notes)
        {
            var samples = note.Instrument.Play(note, random);
            var touch = score.IsTune ? 1 - 0.18 * random.NextDouble() : 1;
            var start = Samples(note.Start);
            foreach (var (side, channel) in channels.Index())
            {
                // The squares of the two gains add up to 2 for any Pan from -1 to 1, so panning
                // keeps the total power: 0.5 gives about 0.71 and 1.22.
                var gain = (float)(touch * (channels.Length == 1 ? 1 : Math.Sqrt(1 + (side * 2 - 1) * note.Instrument.Pan)));
                for (var i = 0; i < samples.Length; i++)
                    channel[(start + i) % channel.Length] += samples[i] * gain;
            }
        }

        foreach (var (side, channel) in channels.Index())
            new Reverb(side).AddTo(channel, score.Room, score.IsTune);
    }

    private static void Amplify(float[][] channels, double gain)
    {
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= (float)gain;
        }
    }

    private static float Peak(float[][] channels) => channels.Max(channel => channel.Max(Math.Abs));

    private static double FromDecibels(double level) => Math.Pow(10, level / 20);

    private static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
