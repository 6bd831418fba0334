namespace Clinkworks.Engine;

// What would otherwise be static state lives here, so that it ends with the game and two games never share it.
public sealed partial class World
{
    private static int slotCount;

    private readonly List<IDisposable> owned = [];
    private object?[] instances = new object?[32];

    /// <summary>This game's one instance of a type, or null when none was set.</summary>
    public T? Find<T>() where T : class => Slot<T>.Index < instances.Length ? (T?)instances[Slot<T>.Index] : null;

    /// <summary>This game's one instance of a type.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    /// <summary>This game's one instance of a type, made on first use.</summary>
    public T GetOrCreate<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>Makes an object this game's one instance of its type. A disposable one is disposed with the world.</summary>
    public T Set<T>(T instance) where T : class
    {
        if (Slot<T>.Index >= instances.Length)
            Array.Resize(ref instances, Slot<T>.Index * 2);

        instances[Slot<T>.Index] = instance;
        if (instance is IDisposable disposable && !owned.Contains(disposable))
            owned.Add(disposable);

        return instance;
    }

    private void DisposeInstances()
    {
        for (var i = owned.Count - 1; i >= 0; i--)
            Log.Guard(owned[i].Dispose);

        owned.Clear();
        Array.Clear(instances);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
