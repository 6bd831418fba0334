namespace Clinkworks.Driver;

/// <summary>The circumstances that a driven game starts in.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first start.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 3, 3, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The device's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>A folder to play in and leave behind; by default a temporary one.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Engine.ContentFolder.Find();

    public int SystemMemoryMegabytes { get; init; } = 8000;

    /// <summary>False gives an empty world, for trying the engine or a widget alone.</summary>
    public bool StartsGame { get; init; } = true;

    /// <summary>Changes the design data for this game alone, so that a rule's test doesn't depend on the balance.</summary>
    public Action<Tables>? EditTables { get; init; }

    /// <summary>Runs at every start, after the scene is set and before the first frame: the place to make a service fail.</summary>
    public Action<GameDriver>? BeforeFirstFrame { get; init; }
}
