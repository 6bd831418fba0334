/*
 * Checks how SoundPlayer shares out audio sources and how muting affects music and effects. The
 * player's sources appear under the GameRoot node, where the tests count them. Listen moves time
 * on and returns the sound produced, so music is checked by comparing samples.
 */
namespace Clinkworks.Tests;

public sealed class SoundPlayerTests : AudioBench
{
    private readonly Node gameRoot;
    private readonly SoundPlayer player;

    public SoundPlayerTests()
    {
        gameRoot = World.Root.Add(new Node { Name = "GameRoot" });
        player = new SoundPlayer();
    }

    private int Sources => gameRoot.GetAll<AudioSource>().Count;

    [Fact]
    public void The_pool_grows_only_while_every_source_is_busy_and_forgets_destroyed_ones()
    {
        player.SoundVolumeOn = false;
        player.PlaySound("btn");
        Assert.Equal(0, Sources);

        player.SoundVolumeOn = true;
        player.PlaySound("btn");
        player.PlaySound("btn");
        Assert.Equal(2, Sources);

        // After 0.3 seconds both effects are over, so the next two reuse the existing sources and
        // the count stays at 2.
        World.Step(0.3f);
        player.PlaySound("btn");
        player.PlaySound("btn");
        Assert.Equal(2, Sources);

        gameRoot.DestroyChildren();
        World.Step(0.3f);
        player.PlaySound("btn");
        Assert.Equal(1, Sources);
    }

    [Fact]
    public void Muted_music_runs_on_and_the_same_key_starts_it_again()
    {
        player.PlayBGM("bgm_mini");
        Listen(1.1);
        // Holds the music from 1.1 to 1.6 seconds after its start. Once it is started again while
        // muted, 1 + 0.1 seconds pass before the last Listen, so matching samples prove both that
        // the key restarted it and that it ran on in silence.
        var secondBar = Listen(0.5);

        player.BGMVolumeOn = false;
        Listen(0.1);
        player.PlayBGM("bgm_mini");
        Assert.Equal(0, Peak(Listen(1)));

        player.BGMVolumeOn = true;
        Listen(0.1);
        Assert.Equal(secondBar, Listen(0.5));
    }

    [Fact]
    public void An_unknown_key_plays_nothing_and_effects_never_take_the_muted_source_of_the_music()
    {
        player.PlayBGM("bgm_99");
        // Keys are case-sensitive: "BTN" is silent, while "btn" is heard below.
        player.PlaySound("BTN");
        Assert.Equal(0, Peak(Listen(0.2)));

        player.BGMVolumeOn = false;
        player.PlaySound("btn");
        Assert.NotEqual(0, Peak(Listen(0.2)));
    }
}
