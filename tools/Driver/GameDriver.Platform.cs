namespace Clinkworks.Driver;

public sealed partial class GameDriver
{
    /// <summary>The outside services of a driven game: nothing here leaves the process.</summary>
    private PlatformServices CreateServices() => new();
}
