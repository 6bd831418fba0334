namespace Clinkworks.Engine;

/// <summary>One reading of a clip, from its start to its end.</summary>
internal interface ISampleReader
{
    int Channels { get; }

    /// <summary>Fills the buffer with interleaved samples as far as the clip goes, and says how many it wrote.</summary>
    int Read(float[] buffer, int count);

    void Rewind();
}
