namespace Clinkworks.Platform;

/// <summary>The edge of the screen that the banner sits on.</summary>
public enum BannerPosition
{
    TopCenter = 1,
    BottomCenter = 7,
}
