namespace Clinkworks.Engine;

/// <summary>The words that templates are written in. Each returns the node, so that they chain.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Hands the node to a field, which may be of a base type.</summary>
        public T Out<TField>(out TField target) where TField : Node
        {
            target = (TField)(Node)node;
            return node;
        }

        /// <summary>Sets anything that has no word of its own.</summary>
        public T Setup(Action<T> configure)
        {
            configure(node);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>A zero leaves that axis to the content.</summary>
        public T Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        public T Wide(float width) => node.Sized(width, node.SizeDelta.Y);

        public T Tall(float height) => node.Sized(node.SizeDelta.X, height);

        /// <summary>Offsets the node from its anchor, by default the parent's middle.</summary>
        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts a point of the node on the same point of its parent (top left on top left), plus an offset.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pinned(anchor, x, y).Pivoted(anchor);

        /// <summary>Puts the node's pivot on a point of its parent, plus an offset: a badge on a corner.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            node.IgnoresLayout = true;
            return node.At(x, y);
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent, less an inset all round.</summary>
        public T Stretched(float inset = 0) => node.Stretched(new Insets(inset));

        /// <summary>Fills the parent, less an inset on each side.</summary>
        public T Stretched(Insets insets)
        {
            (node.AnchorMin, node.AnchorMax, node.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
            node.SizeDelta = -insets.Total;
            node.Position = new Vector2(insets.Left, insets.Bottom) - insets.Total * node.Pivot;
            return node;
        }

        /// <summary>Is as wide as the parent or the column that it stands in, less an inset on both sides.</summary>
        public T FullWidth(float inset = 0)
        {
            (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
            return node.Wide(-2 * inset);
        }

        /// <summary>Is as tall as the parent or the row that it stands in, less an inset on both sides.</summary>
        public T FullHeight(float inset = 0)
        {
            (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { Y = 0 }, node.AnchorMax with { Y = 1 });
            return node.Tall(-2 * inset);
        }

        /// <summary>Takes a share of the room left over along its row or column.</summary>
        public T Growing(float share = 1)
        {
            node.Grow = share;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Mirrored()
        {
            node.Scale *= new Vector2(-1, 1);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        /// <summary>Masks the node and its children to its rectangle.</summary>
        public T Clipped(float radius = 0)
        {
            (node.Clips, node.ClipRadius) = (true, radius);
            return node;
        }

        /// <summary>Paints its rectangle opaque inside these margins, so that a backdrop is not drawn under it.</summary>
        public T Opaque(Insets inside)
        {
            node.OpaqueInside = inside;
            return node;
        }

        /// <summary>Is not drawn, children and all, while it is well out of view.</summary>
        public T Culled()
        {
            node.CullsBranch = true;
            return node;
        }

        /// <summary>Stops the pointer from reaching what lies beneath.</summary>
        public T Blocking()
        {
            node.BlocksPointer = true;
            return node;
        }

        /// <summary>Adds children.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);

            return node;
        }

        /// <summary>Attaches a component.</summary>
        public T Having(Component component)
        {
            node.Attach(component);
            return node;
        }

        /// <summary>Attaches a component and hands it to a field.</summary>
        public T Having<TComponent>(TComponent component, out TComponent target) where TComponent : Component
        {
            target = node.Attach(component);
            return node;
        }

        /// <summary>Stretches a backdrop behind the node's children.</summary>
        public T Backed(Node backdrop)
        {
            node.Add(backdrop.Stretched()).SiblingIndex = 0;
            return node;
        }
    }
}
