namespace Clinkworks.Tests;

public sealed class MixerTests : AudioBench
{
    private AudioClip Fanfare => field ??= new AudioClip(Path.Combine(World.ContentFolder, "audio", "effects", "fanfare.ogg"));

    [Fact]
    public void One_sound_started_many_times_at_once_is_heard_once()
    {
        Play(Fanfare);
        var alone = Listen(3);

        for (var i = 0; i < 10; i++)
            Play(Fanfare);

        Assert.Equal(alone, Listen(3));
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_instead_of_clipping()
    {
        for (var i = 0; i < 20; i++)
        {
            Play(Fanfare);
            Listen(0.0001);
        }

        Assert.InRange(Peak(Listen(2)), 0.9f, 0.96f);
    }

    [Fact]
    public void A_destroyed_source_fades_out_quickly()
    {
        var source = Play(Fanfare, loop: true);
        Listen(0.05);

        source.Node.Destroy();
        World.Step(0.01f);

        Assert.NotEqual(0, Peak(Listen(0.04)));
        Assert.Equal(0, Peak(Listen(3)));
    }

    [Fact]
    public void Without_a_device_a_source_plays_for_its_length_in_real_frame_time_and_queues_nothing()
    {
        World.Mixer.IsConnected = false;
        Time.Scale = 3;
        var source = Play(Fanfare);

        while (source.IsPlaying)
            World.Step(0.1f);

        Assert.InRange(Time.RealNow, Fanfare.Length, Fanfare.Length + 0.1);
        Assert.Equal(0, Peak(Listen(1)));
    }
}
