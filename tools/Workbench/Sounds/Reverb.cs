namespace Clinkworks.Workbench.Sounds;

/// <summary>A small warm hall: a few dulled echoes side by side, smeared so that none is heard on its own.</summary>
/// <param name="side">The channel; each gets slightly different echoes, which gives the hall its width.</param>
public sealed class Reverb(int side)
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;
    private const float Smear = 0.5f;
    private const float RumbleCut = 0.03f;

    private readonly float[][] echoes = Delays([1201, 1327, 1459, 1583, 1709, 1847], side);
    private readonly float[][] smears = Delays([211, 367, 523], side);
    private readonly float[] dulled = new float[6];
    private float rumble;
    private int clock;

    public void AddTo(float[] samples, double amount, bool loops)
    {
        // A loop starts with its own ending still in the air.
        if (loops)
            Array.ForEach(samples, sample => Next(sample));

        for (var i = 0; i < samples.Length; i++)
            samples[i] += (float)amount * Next(samples[i]);
    }

    private float Next(float input)
    {
        rumble += RumbleCut * (input - rumble);
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var cell = ref echoes[i][clock % echoes[i].Length];
            dulled[i] += Brightness * (cell - dulled[i]);
            output += dulled[i] / 3;
            cell = input - rumble + dulled[i] * Feedback;
        }

        foreach (var delay in smears)
        {
            ref var cell = ref delay[clock % delay.Length];
            var fed = output + cell * Smear;
            (output, cell) = (cell - fed * Smear, fed);
        }

        clock++;
        return output;
    }

    private static float[][] Delays(int[] lengths, int side) => [.. lengths.Select(length => new float[length + side * 31])];
}
