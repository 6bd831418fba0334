namespace Clinkworks.Engine;

/// <summary>The sorting layers, from back to front.</summary>
public static class SortingLayer
{
    public const string Default = "Default";
    public const string Page = "Page";
    public const string Popup = "Popup";
    public const string Top = "Top";

    /// <summary>For what stands in for the outside world, such as an advert: above even the lock screen.</summary>
    public const string System = "System";

    internal static int Depth(string layer) => layer switch
    {
        Page => 1,
        Popup => 2,
        Top => 3,
        System => 4,
        _ => 0,
    };
}
