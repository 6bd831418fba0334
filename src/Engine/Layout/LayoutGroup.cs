namespace Clinkworks.Engine;

/// <summary>A node that places its active children. On an axis that was given no size it hugs them.</summary>
public abstract class LayoutGroup : Node
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The <see cref="Anchor"/> that the children gather at when there is room to spare.</summary>
    public Vector2 Alignment { get; set => SetLayoutValue(ref field, value); } = Anchor.Centre;

    private protected static bool TakesPart(Node child) => child.Active && !child.IgnoresLayout;

    private protected static void Place(Node child, Rect cell)
    {
        child.Arrange(cell.Size);
        child.LayoutSlot = cell.At(child.Pivot);
    }

    private protected sealed override void ArrangeChildren()
    {
        foreach (var child in ChildList)
        {
            if (!TakesPart(child))
                ArrangeByAnchors(child);
        }

        PlaceChildren(ArrangedRect.Inset(Padding));
    }

    private protected abstract void PlaceChildren(Rect area);
}
