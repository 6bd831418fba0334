/*
 * Checks the game's own sound files by playing them through the mixer. The frame count read from
 * each file tells where its end falls in the mixed output, and the samples around that place are
 * examined for clicks, gaps and leftover sound.
 */
using NVorbis;

namespace Clinkworks.Tests;

public sealed class SoundFileTests : AudioBench
{
    private const float Headroom = 0.8f;

    public static TheoryData<string> Tunes => ["bgm", "bgm_christmas", "bgm_enter", "bgm_mini", "bgm_01", "bgm_02"];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_long_unclipped_and_loops_without_a_click_or_a_gap(string key)
    {
        var path = Path.Combine(World.ContentFolder, "audio", "music", key + ".ogg");
        var clip = new AudioClip(path);
        // The index of the first sample of the second round, counting each channel separately.
        var seam = (int)CountFrames(path) * Mixer.Channels;
        Play(clip, loop: true);

        var heard = Listen(clip.Length + 2);

        Assert.InRange(clip.Length, 30, 300);
        Assert.InRange(Peak(heard), 0.2f, Headroom);
        // As left and right take turns, this many samples are half a second of sound.
        Assert.Equal(heard[..Mixer.SampleRate], heard[seam..(seam + Mixer.SampleRate)]);
        Assert.InRange(Math.Abs(heard[seam] - heard[seam - Mixer.Channels]), 0, 0.01f);
        Assert.InRange(Math.Abs(heard[seam + 1] - heard[seam + 1 - Mixer.Channels]), 0, 0.01f);
    }

    [Fact]
    public void Every_effect_is_brief_audible_unclipped_and_starts_and_ends_in_silence()
    {
        Assert.All(Directory.GetFiles(Path.Combine(World.ContentFolder, "audio", "effects")), path =>
        {
            var clip = new AudioClip(path);
            var end = (int)CountFrames(path) * Mixer.Channels;
            Play(clip);

            var heard = Listen(clip.Length + 0.1);

            Assert.InRange(clip.Length, 0.03f, 4);
            Assert.InRange(Peak(heard), 0.1f, Headroom);
            // Looks at the very first sample, and at everything from the last frame onwards.
            Assert.InRange(Peak([heard[0], .. heard[(end - 2)..]]), 0, 0.02f);
        });
    }

    private static long CountFrames(string path)
    {
        using var file = new VorbisReader(path);
        // At another rate, the frame count would not match positions in the mixer's output.
        Assert.Equal(Mixer.SampleRate, file.SampleRate);
        return file.TotalSamples;
    }
}
