namespace Clinkworks.Engine;

// Sizes are worked out lazily: a change marks the way up to the root, and the next read arranges the marked branches.
public partial class Node
{
    private Vector2 size;
    private Vector2? wantedSize;
    private bool layoutIsStale = true;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => SetLayoutValue(ref field, value); } = Anchor.Centre;

    /// <summary>The upper right anchor. Where the two anchors differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => SetLayoutValue(ref field, value); } = Anchor.Centre;

    /// <summary>The node's own origin, as a fraction of its rectangle. It turns and scales about it.</summary>
    public Vector2 Pivot { get; set => SetLayoutValue(ref field, value); } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors. Zero on an axis that does not stretch means "as large as my content".</summary>
    public Vector2 SizeDelta { get; set => SetLayoutValue(ref field, value); }

    /// <summary>In a row or column, this node's share of the room left over along it.</summary>
    public float Grow { get; set => SetLayoutValue(ref field, value); }

    /// <summary>In a row, column or grid, be placed by anchors instead and take no room.</summary>
    public bool IgnoresLayout { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The size as laid out.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
        set => SizeDelta = AnchorSpan == Vector2.Zero || Parent == null ? value : value - Parent.Size * AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = AnchorSpan.X == 0 || Parent == null ? value : value - Parent.Width * AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = AnchorSpan.Y == 0 || Parent == null ? value : value - Parent.Height * AnchorSpan.Y };
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return ArrangedRect;
        }
    }

    internal Vector2 AnchorSpan => AnchorMax - AnchorMin;

    internal Rect ArrangedRect => new(-Pivot * size, size);

    /// <summary>Where the parent row, column or grid put the pivot.</summary>
    internal Vector2 LayoutSlot { get; set; }

    /// <summary>Whether a row or column that is short of room may make this node narrower than it asked.</summary>
    internal virtual bool CanShrink => false;

    internal Vector2 Measure() => wantedSize ??= MeasureAfresh();

    internal void Arrange(Vector2 newSize)
    {
        if (!layoutIsStale && newSize == size)
            return;

        Measure();
        size = newSize;
        layoutIsStale = false;
        ArrangeChildren();
    }

    internal void ArrangeByAnchors(Node child) => child.Arrange(size * child.AnchorSpan + child.Measure());

    internal void EnsureLayout()
    {
        var top = this;
        while (top.Parent != null)
            top = top.Parent;

        if (top.layoutIsStale)
            top.Arrange(top.Measure());
    }

    /// <summary>Call when something that <see cref="MeasureContent"/> reads has changed.</summary>
    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent)
        {
            node.layoutIsStale = true;
            node.wantedSize = null;
        }
    }

    /// <summary>Stores a property's new value and, when it differs, has the layout done again.</summary>
    protected void SetLayoutValue<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;

        store = value;
        InvalidateLayout();
    }

    /// <summary>The size of the content, used on an axis that was given no size.</summary>
    protected virtual Vector2 MeasureContent() => Vector2.Zero;

    private protected virtual void ArrangeChildren()
    {
        foreach (var child in children)
            ArrangeByAnchors(child);
    }

    private Vector2 MeasureAfresh()
    {
        var hugsX = SizeDelta.X == 0 && AnchorSpan.X == 0;
        var hugsY = SizeDelta.Y == 0 && AnchorSpan.Y == 0;
        var content = hugsX || hugsY ? MeasureContent() : default;
        return new Vector2(hugsX ? content.X : SizeDelta.X, hugsY ? content.Y : SizeDelta.Y);
    }
}
