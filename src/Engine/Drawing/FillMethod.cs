namespace Clinkworks.Engine;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>From twelve o'clock, like a clock's hand.</summary>
    Clockwise,
}
