namespace Clinkworks;

/// <summary>The switches of the options screen.</summary>
public sealed class OptionData : IReadOnlyData
{
    public bool BGM { get; set; } = true;
    public bool Effect { get; set; } = true;
    public bool Notifi { get; set; } = true;
    public bool SlowGraphic { get; set; }
}
