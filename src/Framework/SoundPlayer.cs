using Kiv;

namespace Clinkworks;

/// <summary>Plays effects and music by key. A key is the name of a file in content/audio.</summary>
public sealed class SoundPlayer : SingletonScriptableObject<SoundPlayer>, ILoader
{
    private const string SourceName = "sound entity";
    private const string SourceParentName = "GameRoot";

    private readonly List<SoundData> soundDatas = FindSounds();
    private readonly List<AudioSource> cachedSources = [];
    private bool bgmOn = true;
    private bool soundOn = true;

    public IReadOnlyList<SoundData> SoundDataList => soundDatas;

    /// <summary>The source that plays the music; null until the first tune.</summary>
    public AudioSource? BGMSource { get; private set; }

    /// <summary>Music that is off is only muted, so it comes back where it would have been.</summary>
    public bool BGMVolumeOn
    {
        get => bgmOn;
        set
        {
            bgmOn = value;
            BGMSource?.Mute = !value;
        }
    }

    /// <summary>Turning effects off lets those that are playing finish.</summary>
    public bool SoundVolumeOn
    {
        get => soundOn;
        set => soundOn = value;
    }

    public void Load() { }

    public void PlaySound(string key)
    {
        if (!soundOn)
            return;

        var source = GetAudioSource();
        source.Loop = false;
        source.Play(GetSoundData(key));
    }

    /// <summary>Starts a tune from its beginning, even the one that is playing.</summary>
    public void PlayBGM(string key)
    {
        if (!BGMSource.Exists())
            BGMSource = GetAudioSource();

        BGMSource.Loop = true;
        BGMSource.Mute = !bgmOn;
        BGMSource.Play(GetSoundData(key));
    }

    public AudioClip? GetSoundData(string key)
    {
        foreach (var sound in soundDatas)
        {
            if (sound.soundKey == key)
                return sound.audioData;
        }

        return null;
    }

    private AudioSource GetAudioSource()
    {
        cachedSources.RemoveAll(static source => !source.Exists());

        // The music's source is idle after a key without a tune, but effects on it would be muted with the music.
        foreach (var source in cachedSources)
        {
            if (!source.IsPlaying && source != BGMSource)
                return source;
        }

        var root = World.Current.Root;
        var created = (root.Find(SourceParentName) ?? root).Add(new Node { Name = SourceName }).Attach(new AudioSource());
        cachedSources.Add(created);
        return created;
    }

    private static List<SoundData> FindSounds() =>
    [
        .. Directory.GetFiles(Path.Combine(World.Current.ContentFolder, "audio"), "*.ogg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => new AudioClip(path))
            .Select(clip => new SoundData(clip.Name, clip)),
    ];

    public sealed record SoundData(string soundKey, AudioClip audioData);
}
