namespace Clinkworks;

/// <summary>Gives its node a named colour, provided that the node is of the kind named.</summary>
public sealed class ImageColorSetting(ImageColorSetting.ImageType currentImageType, string keyColor) : Component
{
    public enum ImageType
    {
        Unknown,

        /// <summary>A sprite.</summary>
        SpriteRenderer,

        /// <summary>A sprite or a box.</summary>
        Image,

        /// <summary>A sprite or a rig.</summary>
        Renderer,
    }

    private Graphic? Target => (currentImageType, Node) switch
    {
        (ImageType.SpriteRenderer, Image) or (ImageType.Image, Image or Box) or (ImageType.Renderer, Image or Rig) => (Graphic)Node,
        _ => null,
    };

    protected override void OnStart()
    {
        if (keyColor.Length > 0)
            Target?.Color = Config.Instance.GetColor(keyColor);
    }
}
