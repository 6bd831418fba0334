namespace Clinkworks.Engine;

internal sealed class AssetQueue
{
    private const int LongestChain = 8;

    private readonly Queue<Action> requests = new();

    public Dictionary<string, Func<object>> Loaders { get; } = [];

    public List<(string Prefix, string Suffix, Func<string, object?> Load)> Families { get; } = [];

    public void Request<T>(string address, Action<T> loaded) where T : class => requests.Enqueue(() =>
    {
        if (Resolve(address) is T asset)
            loaded(asset);
        else
            Log.Error($"There is no {typeof(T).Name} at the address \"{address}\".");
    });

    /// <summary>Hands over the loads asked for since the last frame, and those that their callbacks ask for in turn.</summary>
    /// <remarks>
    /// A room asks for its template, and the template for the room's art: each link in such a chain would otherwise cost the
    /// launch a frame of the loading page. A chain longer than any the game builds is left for the next frame, so that a load
    /// that asks for itself again cannot hold the frame forever.
    /// </remarks>
    public void Deliver()
    {
        for (var round = 0; round < LongestChain && requests.Count > 0; round++)
        {
            for (var due = requests.Count; due > 0; due--)
                Log.Guard(requests.Dequeue());
        }
    }

    private object? Resolve(string address)
    {
        if (Loaders.TryGetValue(address, out var load))
            return load();

        foreach (var (prefix, suffix, loadMember) in Families)
        {
            if (address.StartsWith(prefix, StringComparison.Ordinal) && address.EndsWith(suffix, StringComparison.Ordinal))
                return loadMember(address[prefix.Length..^suffix.Length]);
        }

        return null;
    }
}
