namespace Clinkworks;

/// <summary>A small endless motion that keeps a picture alive.</summary>
public sealed class Idle(Action<Node, float, float> move) : Component
{
    private float seconds;

    /// <summary>Turns clockwise.</summary>
    public static Idle Spin(float degreesPerSecond) =>
        new((node, before, now) => node.Rotation = (node.Rotation - degreesPerSecond * (now - before)) % 360);

    /// <summary>Floats up and down.</summary>
    public static Idle Bob(float height = 6, float period = 1.6f) =>
        new((node, before, now) => node.Position += new Vector2(0, height * (Wave(now, period) - Wave(before, period))));

    /// <summary>Breathes, to catch the eye.</summary>
    public static Idle Pulse(float strength = 0.08f, float period = 0.9f) =>
        new((node, _, now) => node.Squash = 1 + strength * Wave(now, period));

    /// <summary>Rocks from side to side.</summary>
    public static Idle Sway(float degrees = 5, float period = 2) => new((node, _, now) => node.Rotation = degrees * Wave(now, period));

    protected override void Update()
    {
        // Wrapped on a whole number of most periods, so that hours of play don't wear down the precision.
        const float wrap = 3600;
        var before = seconds >= wrap ? seconds - wrap : seconds;
        move(Node, before, seconds = before + Time.RealDelta);
    }

    private static float Wave(float seconds, float period) => float.SinPi(2 * seconds / period);
}
