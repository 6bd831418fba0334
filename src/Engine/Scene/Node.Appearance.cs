namespace Clinkworks.Engine;

public partial class Node
{
    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Recolours this node and all below it, unless one of them has an effect of its own.</summary>
    public ColorEffect? Effect { get; set; }

    /// <summary>Masks this node and all below it to its rectangle, for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The corner radius of the mask.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Skips drawing the whole branch while this node's rectangle is well out of view.</summary>
    public bool CullsBranch { get; set; }

    /// <summary>The pointer stops at this node's rectangle instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// The pointer stops in this branch as it would, but no handler in it or above it hears of it: a screen still springing open
    /// lets no tap through and takes none.
    /// </summary>
    public bool SwallowsPresses { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// The part of its rectangle, inside these margins, that it paints opaque all over. A backdrop drawn before it is skipped
    /// there, for a slow renderer pays for every hidden pixel.
    /// </summary>
    public Insets? OpaqueInside { get; set; }

    /// <summary>
    /// It and its branch lie behind its later siblings, or, on a canvas's node, behind the canvases drawn after it, and are not
    /// drawn where their opaque parts hide them.
    /// </summary>
    public bool IsBackdrop { get; set; }

    /// <summary>A scale that is drawn but moves nothing else, so that a squashed button is still hit at its edge.</summary>
    public float Squash { get; set; } = 1;

    /// <summary>The canvas attached to this very node.</summary>
    public Canvas? Canvas { get; private set; }

    internal List<Node> ChildList => children;

    internal void Paint(Painter painter) => Draw(painter);

    internal bool IsHitAt(Vector2 local) => BlocksPointer && Contains(local);

    /// <summary>Draws the node itself, in its own space, before its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Whether a point of the node's own space counts as on it.</summary>
    protected virtual bool Contains(Vector2 local) => ArrangedRect.Contains(local);
}
