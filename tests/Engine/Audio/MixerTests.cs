/*
 * Compares the mixer's output sample by sample with what should be heard. Listen both reads the
 * output and moves it on, so a long Listen also lets earlier sounds run out before the next part
 * of a test.
 */
namespace Clinkworks.Tests;

public sealed class MixerTests : AudioBench
{
    private AudioClip Fanfare => field ??= Effect("fanfare");

    private AudioClip Coin => field ??= Effect("collect");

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
    public void A_sound_asked_for_again_and_again_is_spaced_out_and_only_a_few_of_it_sound_together()
    {
        Play(Coin);
        var alone = Listen(1);

        // Asked for every 10 ms, the coin starts at 0, 50 and 100 ms; at 150 ms three ring, until the first is over.
        Assert.InRange(Coin.Length, 0.15, 0.24);
        // Requests come only every 10 ms, so the fourth start waits for the next one: a length of
        // 0.183 gives 0.19.
        var firstOver = Math.Ceiling(Coin.Length * 100) / 100;
        var heard = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            Play(Coin);
            heard.AddRange(Listen(0.01));
        }

        heard.AddRange(Listen(1));
        var expected = new float[heard.Count];
        // The last request is at 290 ms, so a coin of at most 0.24 seconds leaves room for the
        // fifth start.
        foreach (var start in new[] { 0, 0.05, 0.1, firstOver, firstOver + 0.05 })
        {
            var offset = (int)Math.Round(start * Mixer.SampleRate) * Mixer.Channels;
            for (var i = 0; i < alone.Length && offset + i < expected.Length; i++)
                expected[offset + i] += alone[i];
        }

        // Sums of floats may differ slightly with the order of adding.
        Assert.InRange(heard.Zip(expected, (got, want) => Math.Abs(got - want)).Max(), 0, 1e-5f);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_instead_of_clipping()
    {
        foreach (var path in Directory.GetFiles(Path.Combine(World.ContentFolder, "audio", "effects")))
            Play(new AudioClip(path));

        Assert.InRange(Peak(Listen(2)), 0.9f, 0.96f);
    }

    [Fact]
    public void A_destroyed_source_fades_out_quickly()
    {
        // Looped, so the silence below can only come from the destruction. The fade is audible at
        // first and over within 0.04 seconds.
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
        // Game time runs three times as fast, yet the source must last its length in real time,
        // give or take one step.
        Time.Scale = 3;
        var source = Play(Fanfare);

        while (source.IsPlaying)
            World.Step(0.1f);

        Assert.InRange(Time.RealNow, Fanfare.Length, Fanfare.Length + 0.1);
        Assert.Equal(0, Peak(Listen(1)));
    }

    private AudioClip Effect(string key) => new(Path.Combine(World.ContentFolder, "audio", "effects", key + ".ogg"));
}
