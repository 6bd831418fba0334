namespace Clinkworks.Tests;

/// <summary>An empty world with the real sounds, where the test plays the part of the sound device.</summary>
public abstract class AudioBench : IDisposable
{
    protected AudioBench() => World.Mixer.IsConnected = true;

    protected World World { get; } = new(new WorldOptions(ContentFolder.Find(), Path.GetTempPath()));

    public void Dispose() => World.Dispose();

    protected static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    protected AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = World.Root.Add(new Node()).Attach(new AudioSource { Loop = loop });
        source.Play(clip);
        return source;
    }

    /// <summary>The next seconds of the mixer's output, left and right in turn.</summary>
    protected float[] Listen(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        World.Mixer.Mix(samples);
        return samples;
    }
}
