namespace Clinkworks.Workbench.Sounds;

/// <summary>White noise through a band-pass filter whose centre may move from sample to sample.</summary>
public sealed class NoiseBand(Random random)
{
    private const double Width = 0.6;
    private const double HighestCentre = 6000;

    private double low;
    private double band;
    private double smoothed;

    public double Next(double centre)
    {
        var step = 2 * Math.Sin(Math.PI * Math.Min(centre, HighestCentre) / Mixer.SampleRate);
        low += step * band;
        band += step * (random.NextDouble() * 2 - 1 - low - Width * band);
        smoothed += step * (band - smoothed);
        return smoothed;
    }
}
