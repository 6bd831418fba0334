using System.Buffers.Binary;
using NVorbis;

namespace Clinkworks.Engine;

/// <summary>An Ogg Vorbis file, mono or stereo, at the mixer's rate. Nothing is read until it is needed.</summary>
public sealed class AudioClip(string path)
{
    private const float LongestKeptSeconds = 10;
    private const int LargestPage = 65307;
    private const int PagePositionOffset = 6;

    private float? length;
    private (float[] Samples, int Channels)? decoded;

    /// <summary>The file's name without its extension.</summary>
    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>The duration in seconds; finding it decodes nothing.</summary>
    public float Length => length ??= (float)CountFrames() / Mixer.SampleRate;

    /// <summary>Starts reading from the beginning. A short clip is decoded once and kept, a long one streamed.</summary>
    internal ISampleReader Open()
    {
        if (Length > LongestKeptSeconds)
            return new StreamedSamples(OpenDecoder());

        decoded ??= Decode();
        return new DecodedSamples(decoded.Value.Samples, decoded.Value.Channels);
    }

    private (float[], int) Decode()
    {
        using var decoder = OpenDecoder();
        var samples = new float[decoder.TotalSamples * decoder.Channels];
        decoder.ReadSamples(samples, 0, samples.Length);
        return (samples, decoder.Channels);
    }

    // From memory, so that the audio thread never waits for the disk.
    private VorbisReader OpenDecoder() => new(new MemoryStream(File.ReadAllBytes(path)), closeOnDispose: true);

    // The header of every Ogg page holds the number of frames so far, so the last page knows the total.
    private long CountFrames()
    {
        using var file = File.OpenRead(path);
        var tail = new byte[Math.Min(file.Length, LargestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);

        var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (lastPage < 0)
            throw new InvalidDataException($"{path} is not an Ogg file.");
        return BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + PagePositionOffset));
    }
}
