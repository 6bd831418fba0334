using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Clinkworks.Engine;

/// <summary>Everything that a world takes from the machine, handed in so that a test can replace it.</summary>
public sealed record WorldOptions(string ContentFolder, string DataFolder)
{
    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The seed of <see cref="Dice"/>.</summary>
    public int Seed { get; init; }

    public string Version { get; init; } = typeof(World).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where the drawings read are kept for the next start; tests keep none.</summary>
    public string? DrawingCacheFile { get; init; }

    public int SystemMemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}
