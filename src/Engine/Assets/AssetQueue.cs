namespace Clinkworks.Engine;

internal sealed class AssetQueue
{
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

    public void Deliver()
    {
        for (var due = requests.Count; due > 0; due--)
            Log.Guard(requests.Dequeue());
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
