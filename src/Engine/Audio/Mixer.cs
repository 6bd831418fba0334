namespace Clinkworks.Engine;

/// <summary>Adds up what the audio sources play. Until a device is connected it decodes nothing.</summary>
public sealed class Mixer
{
    /// <summary>Frames a second, of the output and of every clip.</summary>
    public const int SampleRate = 44100;

    /// <summary>The output is stereo, left first.</summary>
    public const int Channels = 2;

    private const int MostStarting = 32;

    // A sound asked for per coin or per tick would otherwise pile up into a roar: one clip starts at most this often,
    // and only a few of it sound at once.
    private const int FramesBetweenRepeats = SampleRate / 20;
    private const int MostOfOneClip = 3;
    private const float Ceiling = 0.95f;
    private const float RecoveryStep = 1 / (0.5f * SampleRate * Channels);

    // The lock guards only the hand-over, so the game never waits for a tune to be decoded.
    private readonly Lock handOver = new();
    private readonly List<Voice> starting = [];
    private readonly List<Voice> sounding = [];
    private readonly List<Voice> effects = [];
    private readonly float[] scratch = new float[4096];
    private float limiter = 1;
    private long framesMixed;

    /// <summary>Whether a device is calling <see cref="Mix"/>. Sounds started while there is none are never heard.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Writes the next stretch of sound. Call it from one thread, which need not be the game's.</summary>
    public void Mix(Span<float> output)
    {
        lock (handOver)
        {
            sounding.AddRange(starting);
            starting.Clear();
        }

        output.Clear();
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            if (!sounding[i].AddTo(output, scratch))
            {
                sounding[i].IsOver = true;
                sounding.RemoveAt(i);
            }
        }

        Limit(output);
        Interlocked.Add(ref framesMixed, output.Length / Channels);
    }

    internal Voice? Start(AudioClip clip, bool loops, bool muted)
    {
        if (!IsConnected)
            return null;

        var voice = new Voice(clip, loops, muted) { StartedAt = Interlocked.Read(ref framesMixed) };
        lock (handOver)
        {
            if (!loops && (IsCrowded(voice) || starting.Count >= MostStarting))
                return null;
            starting.Add(voice);
            if (!loops)
                effects.Add(voice);
        }

        return voice;
    }

    /// <summary>Ten coins landing at once would otherwise be one coin ten times as loud.</summary>
    private bool IsCrowded(Voice newcomer)
    {
        effects.RemoveAll(static voice => voice.IsOver || voice.IsStopped);
        var same = 0;
        foreach (var voice in effects)
        {
            if (voice.Clip != newcomer.Clip || voice.IsMuted)
                continue;
            if (newcomer.StartedAt - voice.StartedAt < FramesBetweenRepeats || ++same >= MostOfOneClip)
                return true;
        }

        return false;
    }

    /// <summary>Turns a pile-up of sounds down rather than letting it clip, then eases back.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiter = Math.Min(Math.Min(1, limiter + RecoveryStep), Ceiling / Math.Abs(sample));
            sample *= limiter;
        }
    }
}
