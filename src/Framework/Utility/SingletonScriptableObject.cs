namespace Kiv;

/// <summary>A data asset that each game loads once, from the address that is its type's name.</summary>
public abstract class SingletonScriptableObject<T> where T : SingletonScriptableObject<T>, ILoader
{
    /// <summary>The asset. It is null until <see cref="Create"/> has finished, and reading it starts no load.</summary>
    public static T Instance => World.Current.Find<T>()!;

    /// <summary>Asks for the asset at once, and returns the routine that waits for it and prepares it.</summary>
    /// <remarks>Several assets asked for together arrive in the same frame, so the start-up waits a frame for all of them.</remarks>
    public static IEnumerator<Wait> Create()
    {
        T? asset = null;
        Assets.Load<T>(typeof(T).Name, loaded => asset = loaded);
        return Prepare(() => asset);
    }

    private static IEnumerator<Wait> Prepare(Func<T?> asset)
    {
        yield return Wait.Until(() => asset() != null);
        World.Current.Set(asset()!).Load();
    }
}
