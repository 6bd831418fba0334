namespace Clinkworks.Engine;

public partial class Node
{
    /// <summary>The pivot's offset from its anchor, or from its place in a row, column or grid.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A negative x mirrors both drawing and hit-testing.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            EnsureLayout();
            return RestingPoint + Position;
        }
        set
        {
            EnsureLayout();
            Position = value - RestingPoint;
        }
    }

    /// <summary>The pivot in world space.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The scales of this node and all its ancestors, multiplied.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The smallest upright rectangle in world space that holds this node's.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>From this node's space to world space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            EnsureLayout();
            var matrix = LocalMatrix;
            for (var above = Parent; above != null; above = above.Parent)
                matrix *= above.LocalMatrix;

            return matrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

            matrix.Translation = RestingPoint + Position;
            return matrix;
        }
    }

    private Vector2 RestingPoint => Parent switch
    {
        null => Vector2.Zero,
        LayoutGroup when !IgnoresLayout => LayoutSlot,
        _ => Parent.size * (AnchorMin + AnchorSpan * Pivot - Parent.Pivot),
    };

    /// <summary>A point of this node's space in world space.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var back) ? Vector2.Transform(world, back) : Vector2.Zero;

    private void PlaceAt(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent!.WorldMatrix, out var back))
            return;

        var local = world * back;
        var mirror = local.GetDeterminant() < 0 ? -1 : 1;
        Scale = new Vector2(mirror * float.Hypot(local.M11, local.M12), float.Hypot(local.M21, local.M22));
        Rotation = Scale.Y == 0 ? Rotation : float.RadiansToDegrees(MathF.Atan2(-local.M21, local.M22));
        LocalPosition = local.Translation;
    }
}
