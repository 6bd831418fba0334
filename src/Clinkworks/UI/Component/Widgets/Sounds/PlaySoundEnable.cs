namespace Clinkworks;

/// <summary>Plays a sound each time its node appears.</summary>
public sealed class PlaySoundEnable(string keySound) : Component
{
    protected override void OnActivate() => SoundPlayer.Instance?.PlaySound(keySound);
}
