namespace Clinkworks.Engine;

/// <summary>One named animation of a rig.</summary>
internal sealed record Clip(float Duration)
{
    public enum Channel
    {
        X,
        Y,
        Rotate,
        Scale,
        ScaleX,
        ScaleY,
        Alpha,
    }

    public enum Blend
    {
        Smooth,
        Linear,
        Step,
    }

    public List<Track> Tracks { get; } = [];

    /// <summary>One channel of one bone over time; each key is a second and a value.</summary>
    public sealed record Track(int Bone, Channel Channel, Blend Blend, Vector2[] Keys)
    {
        public float At(float seconds)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].X <= seconds)
                next++;

            if (next == 0 || next == Keys.Length || Blend == Blend.Step)
                return Keys[Math.Max(next - 1, 0)].Y;

            var (from, to) = (Keys[next - 1], Keys[next]);
            var t = (seconds - from.X) / (to.X - from.X);
            return float.Lerp(from.Y, to.Y, Blend == Blend.Linear ? t : t * t * (3 - 2 * t));
        }
    }
}
