namespace Kiv;

/// <summary>A component of which each game has exactly one, on a node named after its type.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The one instance, found in the scene or created on first use.</summary>
    public static T Instance
    {
        get
        {
            var world = World.Current;
            if (world.Find<T>() is { IsDestroyed: false } instance)
                return instance;

            var node = world.Root.Find(typeof(T).Name) ?? world.Root.Add(new Node { Name = typeof(T).Name }.Stretched());
            return node.Get<T>() is { } placed ? world.Set(placed) : node.Attach(world.Set(new T()));
        }
    }
}
