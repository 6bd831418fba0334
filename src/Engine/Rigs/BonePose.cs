/*
 * Holds one bone's pose: Set writes clip values into the fields, then HangFrom turns them into a
 * matrix joined to the parent's. Scale has to start at one, because the scale channels multiply
 * into it.
 */
namespace Clinkworks.Engine;

internal struct BonePose
{
    public Vector2 Offset;
    public Vector2 Scale;
    public float Degrees;
    public float Alpha;
    public Matrix3x2 Matrix;

    public void Set(Clip.Channel channel, float value)
    {
        switch (channel)
        {
            case Clip.Channel.X: Offset.X = value; break;
            case Clip.Channel.Y: Offset.Y = value; break;
            case Clip.Channel.Rotate: Degrees = value; break;
            case Clip.Channel.Scale: Scale *= value; break;
            case Clip.Channel.ScaleX: Scale.X *= value; break;
            case Clip.Channel.ScaleY: Scale.Y *= value; break;
            case Clip.Channel.Alpha: Alpha = value; break;
        }
    }

    /// <summary>
    /// The parent must have been hung first, since its finished Matrix and Alpha are read here.
    /// Scale applies first, then rotation, both about the pivot, then the offset, which is
    /// therefore neither scaled nor turned by this bone itself.
    /// </summary>
    public void HangFrom(in BonePose parent, Vector2 pivot)
    {
        var own = Matrix3x2.CreateScale(Scale, pivot);
        if (Degrees != 0)
            own *= Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), pivot);

        own.Translation += Offset;
        Matrix = own * parent.Matrix;
        Alpha *= parent.Alpha;
    }
}
