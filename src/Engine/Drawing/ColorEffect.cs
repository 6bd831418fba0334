namespace Clinkworks.Engine;

/// <summary>A recolouring of everything that a node draws.</summary>
/// <param name="Hue">Degrees round the colour wheel.</param>
/// <param name="Saturation">A factor; 0 is grey.</param>
/// <param name="Brightness">A factor.</param>
public readonly record struct ColorEffect(float Hue = 0, float Saturation = 1, float Brightness = 1)
{
    /// <summary>Keeps a node's own colours under a parent that has an effect.</summary>
    public static ColorEffect None => new(0);

    public static ColorEffect Greyscale => new(Saturation: 0);

    /// <summary>The effect, followed by a tint, as a 4 by 5 colour matrix.</summary>
    internal float[] ToMatrix(Color tint)
    {
        var luma = new Vector3(0.299f, 0.587f, 0.114f);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(Hue));
        var gain = new Vector3(tint.R, tint.G, tint.B) * Brightness;
        var matrix = new float[20];
        for (var input = 0; input < 3; input++)
        {
            var primary = Vector3.Zero;
            primary[input] = 1;
            var turned = Vector3.Transform(primary, turn);
            var output = Vector3.Lerp(new Vector3(Vector3.Dot(turned, luma)), turned, Saturation) * gain;
            (matrix[input], matrix[5 + input], matrix[10 + input]) = (output.X, output.Y, output.Z);
        }

        matrix[18] = 1;
        return matrix;
    }
}
