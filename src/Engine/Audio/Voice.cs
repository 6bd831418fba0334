namespace Clinkworks.Engine;

/// <summary>A clip being heard. The game's thread may mute or stop it; everything else belongs to the audio thread.</summary>
internal sealed class Voice(AudioClip clip, bool loops, bool muted)
{
    // Cutting a wave off short clicks, so muting and stopping fade over 30 ms.
    private const float FadeStep = 1 / (0.03f * Mixer.SampleRate);

    private readonly ISampleReader reader = clip.Open();
    private volatile bool isMuted = muted;
    private volatile bool isStopped;
    private volatile bool isOver;
    private float gain = muted ? 0 : 1;

    public AudioClip Clip => clip;

    public bool IsMuted
    {
        get => isMuted;
        set => isMuted = value;
    }

    public bool IsStopped => isStopped;

    /// <summary>The mixer's frame count when the voice was asked for.</summary>
    public long StartedAt { get; init; }

    /// <summary>Set by the audio thread once the voice has played out and left the mix.</summary>
    public bool IsOver
    {
        get => isOver;
        set => isOver = value;
    }

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch to the stereo output; false once there is no more to come.</summary>
    public bool AddTo(Span<float> output, float[] scratch)
    {
        var rewound = false;
        while (!output.IsEmpty)
        {
            var wanted = Math.Min(output.Length, scratch.Length) / Mixer.Channels;
            var frames = reader.Read(scratch, wanted * reader.Channels) / reader.Channels;
            if (frames == 0 && (!loops || rewound))
                return false;

            rewound = frames == 0;
            if (rewound)
                reader.Rewind();
            Add(scratch, output[..(frames * Mixer.Channels)]);
            output = output[(frames * Mixer.Channels)..];
        }

        return !isStopped || gain > 0;
    }

    private void Add(float[] samples, Span<float> output)
    {
        var step = isMuted || isStopped ? -FadeStep : FadeStep;
        var channels = reader.Channels;
        for (int from = 0, to = 0; to < output.Length; from += channels, to += Mixer.Channels)
        {
            gain = Math.Clamp(gain + step, 0, 1);
            output[to] += samples[from] * gain;
            output[to + 1] += samples[from + channels - 1] * gain;
        }
    }
}
