/*
 * Advances scaled and unscaled time together, once per call to Advance, so values hold still in
 * between.
 */
namespace Clinkworks.Engine;

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        // At Scale 0.5, a 0.02 s frame adds 0.01 to Now.
        Delta = realSeconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
