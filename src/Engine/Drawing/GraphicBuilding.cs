namespace Clinkworks.Engine;

public static class GraphicBuilding
{
    /// <summary>Sets the graphic's colour in a template.</summary>
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
