namespace Clinkworks;

/// <summary>Plays a sound when its button is clicked or its toggle is turned on.</summary>
public sealed class PlaySoundButtonClick(string sound) : Component
{
    /// <summary>Empty for a widget whose operation plays a sound of its own.</summary>
    public string keySound { get; set; } = sound;

    protected override void OnCreate() => Node.Get<Selectable>()?.Tapped += Play;

    private void Play()
    {
        if (Node is not Toggle { IsOn: true })
            SoundPlayer.Instance?.PlaySound(keySound);
    }
}
