namespace Clinkworks.Workbench;

/// <summary>One scene's game and camera. Each picture is also checked for what a player would notice in its texts and art.</summary>
public sealed class Shoot(string folder, string language) : IDisposable
{
    private const float SmallestReadableSize = 14;

    private GameDriver? game;

    /// <summary>The options of the scene's game; change them before first using <see cref="Game"/>.</summary>
    public DriverOptions Options { get; set; } = new() { Language = language };

    /// <summary>A new player's game, before its first frame.</summary>
    public GameDriver Game => game ??= new GameDriver(Options);

    public List<string> Pictures { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>Waits for a screen and photographs it, as "PopupShop.png" or "PopupShop.chests.png".</summary>
    public T Take<T>(string? state = null) where T : UIBase
    {
        var screen = Game.WaitFor<T>();
        Take(state == null ? typeof(T).Name : $"{typeof(T).Name}.{state}");
        return screen;
    }

    /// <summary>Photographs whatever is on screen now.</summary>
    public void Take(string name)
    {
        Game.SavePicture(Path.Combine(folder, name + ".png"));
        Pictures.Add(name);
        Faults.AddRange(Game.World.Art.Missing.Select(address => $"{name}: no art at \"{address}\""));
        Game.World.Art.Missing.Clear();
        foreach (var label in Game.World.Root.GetAll<Label>())
        {
            if (FaultOf(label) is { } fault)
                Faults.Add($"{name}: \"{label.Text?.ReplaceLineEndings(" ")}\" {fault} ({label.Path})");
        }

        Faults.AddRange(Legibility.Faults(Game.World).Concat(SpeechClearance.Faults(Game.World)).Select(fault => $"{name}: {fault}"));
    }

    public void Dispose() => game?.Dispose();

    private static string? FaultOf(Label label) => label switch
    {
        { Text: null or "" } => null,
        _ when label.Text.Contains("str_", StringComparison.Ordinal) => "is a raw key",
        _ when label.Text.Contains("{0", StringComparison.Ordinal) => "has an unfilled placeholder",
        { Fit.LacksGlyphs: true } => "has a character that no font draws",
        { Fit.Overflows: true } => "leaves its box",
        _ when Legibility.ShownSize(label) < SmallestReadableSize => $"shrinks to {Legibility.ShownSize(label):0.0}",
        _ => null,
    };
}
