namespace Clinkworks.Platform;

/// <summary>Values that override the game's tables without a new build. Each request is answered once, on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>Every key of the active configuration.</summary>
    IEnumerable<string> Keys { get; }

    void CheckDependencies(Action<DependencyStatus> answered);

    /// <summary>Fetches the values unless those held are younger than <paramref name="cacheAge"/>; ends whatever the outcome.</summary>
    void Fetch(TimeSpan cacheAge, Action ended);

    /// <summary>Makes the fetched values the active ones.</summary>
    void Activate();

    /// <summary>The value as a whole number; 0 when it is missing or not a number.</summary>
    long GetLong(string key);

    /// <summary>The value as text; empty when it is missing.</summary>
    string GetString(string key);
}
