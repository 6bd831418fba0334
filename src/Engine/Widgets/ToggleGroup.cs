namespace Clinkworks.Engine;

/// <summary>Toggles of which one is on. The old one reports "off" before the new one reports "on".</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Current { get; internal set; }
}
