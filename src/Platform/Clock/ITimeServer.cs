namespace Clinkworks.Platform;

/// <summary>A source of the time that the player cannot set.</summary>
public interface ITimeServer
{
    /// <summary>The universal time now; null, or a failed task, when it cannot be had.</summary>
    Task<DateTime?> ReadUtcAsync(CancellationToken cancel);
}
