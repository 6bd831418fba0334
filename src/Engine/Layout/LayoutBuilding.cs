/*
 * Sets the spacing or padding of a layout group and returns the same group under its own type, so
 * that calls chain; the float forms of Padded go through the Insets one.
 */
namespace Clinkworks.Engine;

/// <summary>Template words for rows, columns and grids.</summary>
public static class LayoutBuilding
{
    extension<T>(T group) where T : LayoutGroup
    {
        public T Spaced(float spacing)
        {
            group.Spacing = spacing;
            return group;
        }

        public T Padded(float all) => group.Padded(new Insets(all));

        public T Padded(float horizontal, float vertical) => group.Padded(new Insets(horizontal, vertical));

        public T Padded(Insets padding)
        {
            group.Padding = padding;
            return group;
        }
    }
}
