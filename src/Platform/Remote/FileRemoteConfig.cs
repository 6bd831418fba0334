/*
 * Serves override values from a JSON file in two steps: Fetch reads the file into one dictionary,
 * and Activate makes that dictionary the one that Keys, GetString and GetLong look in. Until both
 * have run, lookups find nothing and give an empty text or 0. Callbacks go through
 * World.Current.Post instead of being called directly.
 */
using System.Globalization;
using System.Text.Json;

namespace Clinkworks.Platform;

/// <summary>Reads the remote values from an optional file of the data folder: one JSON object of keys and values.</summary>
public sealed class FileRemoteConfig(string dataFolder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public DependencyStatus Status { get; set; }

    public IEnumerable<string> Keys => active.Keys;

    public void CheckDependencies(Action<DependencyStatus> answered) => World.Current.Post(() => answered(Status));

    public void Fetch(TimeSpan cacheAge, Action ended)
    {
        fetched = Read(Path.Combine(dataFolder, FileName));
        World.Current.Post(ended);
    }

    public void Activate() => active = fetched;

    /// <summary>
    /// Whole numbers in the invariant culture are accepted: "12" gives 12, while "1.5", "true" and
    /// a missing key give 0.
    /// </summary>
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public string GetString(string key) => active.GetValueOrDefault(key, "");

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
        {
            Log.Info($"There is no {FileName}; the tables stay as they are.");
            return [];
        }

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            // A JSON string turns into its bare text and a number into its digits, so 5 and "5"
            // read the same afterwards.
            return values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read and is ignored: {error.Message}");
            return [];
        }
    }
}
