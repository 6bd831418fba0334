/*
 * Starts the remote configuration service, fetches its values and answers lookups by key.
 * InitFirebase and FetchRemote are routines that wait on flags which the service's callbacks set.
 * The key list is a copy taken at each fetch, while the values are read from the service on
 * demand.
 */
namespace Clinkworks;

/// <summary>The values of the remote configuration, which override the tables for this run.</summary>
public static class KivRemoteProp
{
    public static IReadOnlyList<string> remoteKeys => Progress.Keys;

    public static bool isInitComp => Progress.Initialized;

    public static bool isFetchComp => Progress.Fetched;

    /// <summary>
    /// Kept in the current World rather than in static fields, so flags and keys belong to that
    /// world.
    /// </summary>
    private static State Progress => World.Current.GetOrCreate<State>();

    private static IRemoteConfig Service => PlatformServices.Current.RemoteConfig;

    public static IEnumerator<Wait> InitFirebase()
    {
        Service.CheckDependencies(status =>
        {
            if (status != DependencyStatus.Available)
                Log.Error($"The services' dependencies could not be resolved: {status}");

            // Set even when the dependencies failed, since InitFirebase would otherwise wait for
            // ever; it means answered, not succeeded.
            Progress.Initialized = true;
        });
        yield return Wait.Until(() => isInitComp);
    }

    public static IEnumerator<Wait> FetchRemote()
    {
        // Reset first, or a second fetch would end its wait on the flag of the first.
        Progress.Fetched = false;
        Service.Fetch(TimeSpan.Zero, () =>
        {
            // Activation comes before the keys are copied, and the flag comes last, so whoever
            // waits on it finds the new keys.
            Service.Activate();
            Progress.Keys = [.. Service.Keys];
            Progress.Fetched = true;
        });
        yield return Wait.Until(() => isFetchComp);
    }

    public static IReadOnlyList<string> getRemoteKeys() => remoteKeys;

    public static bool isRemoteConfig(string key) => remoteKeys.Contains(key);

    /// <summary>
    /// A value outside the int range wraps instead of throwing: 4294967297 becomes 1.
    /// </summary>
    public static int getRemoteValueInt(string key) => unchecked((int)Service.GetLong(key));

    public static float getRemoteValueFloat(string key) => Service.GetLong(key);

    public static string getRemoteValueStr(string key) => Service.GetString(key);

    private sealed class State
    {
        public IReadOnlyList<string> Keys { get; set; } = [];

        public bool Initialized { get; set; }

        public bool Fetched { get; set; }
    }
}
