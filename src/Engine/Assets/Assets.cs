using System.Reflection;

namespace Clinkworks.Engine;

/// <summary>Loads things by address. A load completes on a later frame, and loads complete in the order asked.</summary>
public static class Assets
{
    /// <summary>Says what an address stands for.</summary>
    public static void Register(string address, Func<object> load) => World.Current.Assets.Loaders[address] = load;

    /// <summary>Says what every address with a prefix and a suffix stands for; the loader is given the part between them.</summary>
    public static void RegisterFamily(string prefix, Func<string, object?> load, string suffix = "") =>
        World.Current.Assets.Families.Add((prefix, suffix, load));

    /// <summary>Registers a <see cref="Template"/> for every view of an assembly that has a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterTemplates(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(View))))
        {
            if (type.GetCustomAttribute<TemplateAttribute>(inherit: false) is { } attribute)
                Register(attribute.Path, () => new Template(() => ((View)Activator.CreateInstance(type)!).Assemble()));
        }
    }

    /// <summary>Starts a load. An unknown address logs an error and never calls back.</summary>
    public static void Load<T>(string address, Action<T> loaded) where T : class => World.Current.Assets.Request(address, loaded);

    /// <summary>Starts a load whose callback is dropped when its owner has been destroyed meanwhile.</summary>
    public static void Load<T>(string address, SceneObject owner, Action<T> loaded) where T : class =>
        Load<T>(address, asset =>
        {
            if (owner.Exists())
                loaded(asset);
        });
}
