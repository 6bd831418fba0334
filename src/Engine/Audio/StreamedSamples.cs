/*
 * Leaves the reading position to the decoder, so two readers must not share one.
 */
using NVorbis;

namespace Clinkworks.Engine;

/// <summary>Decodes a clip as it plays.</summary>
internal sealed class StreamedSamples(VorbisReader decoder) : ISampleReader
{
    public int Channels => decoder.Channels;

    public int Read(float[] buffer, int count) => decoder.ReadSamples(buffer, 0, count);

    public void Rewind() => decoder.SeekTo(0);
}
