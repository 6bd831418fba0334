namespace Clinkworks.Engine;

/// <summary>Plays one clip at a time through the world's mixer. It falls silent when its node is deactivated or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double endsAt;

    /// <summary>The clip last played.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Whether the next clip played repeats for ever.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.IsMuted = value;
        }
    }

    /// <summary>Follows frame time rather than the device, so that a game runs alike with and without one.</summary>
    public bool IsPlaying => Time.RealNow < endsAt;

    /// <summary>Plays a clip from its beginning, in place of what was playing. Null plays nothing.</summary>
    public void Play(AudioClip? clip)
    {
        Stop();
        Clip = clip;
        if (clip == null)
            return;

        endsAt = Loop ? double.PositiveInfinity : Time.RealNow + clip.Length;
        voice = World.Current.Mixer.Start(clip, Loop, Mute);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        endsAt = 0;
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnDestroy() => Stop();
}
