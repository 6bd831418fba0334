namespace Clinkworks.Workbench.Sounds;

/// <summary>One effect or tune, ready to be played.</summary>
/// <param name="Key">The name that the game plays it by.</param>
/// <param name="IsTune">Tunes are stereo and loop; effects are mono and ring out.</param>
/// <param name="Level">In decibels below full scale: a tune's average, an effect's peak.</param>
public sealed record Score(string Key, bool IsTune, double Level)
{
    public List<Note> Notes { get; } = [];

    /// <summary>Seconds to the end of the last bar.</summary>
    public double Length { get; set; }

    /// <summary>How much reverberation is mixed in.</summary>
    public double Room { get; set; }
}
