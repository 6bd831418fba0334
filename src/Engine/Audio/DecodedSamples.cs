/*
 * Reads from an array shared by all readers of the clip, each with its own position.
 */
namespace Clinkworks.Engine;

/// <summary>Reads a clip that is held decoded in memory.</summary>
internal sealed class DecodedSamples(float[] samples, int channels) : ISampleReader
{
    private int position;

    public int Channels => channels;

    public int Read(float[] buffer, int count)
    {
        // With 10 samples, position 8 and count 4, this gives 2; at the end, 0.
        count = Math.Min(count, samples.Length - position);
        Array.Copy(samples, position, buffer, 0, count);
        position += count;
        return count;
    }

    public void Rewind() => position = 0;
}
