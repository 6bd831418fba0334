namespace Kiv;

/// <summary>A data asset that each game loads once, from the address that is its type's name.</summary>
public abstract class SingletonScriptableObject<T> where T : SingletonScriptableObject<T>, ILoader
{
    /// <summary>The asset. It is null until <see cref="Create"/> has finished, and reading it starts no load.</summary>
    public static T Instance => World.Current.Find<T>()!;

    /// <summary>The routine that loads the asset and prepares it.</summary>
    public static IEnumerator<Wait> Create()
    {
        T? asset = null;
        Assets.Load<T>(typeof(T).Name, loaded => asset = loaded);
        while (asset == null)
            yield return Wait.NextFrame;

        World.Current.Set(asset).Load();
    }
}
