using System.Diagnostics.CodeAnalysis;

namespace Clinkworks.Engine;

public static class SceneExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Ends a subscription when its owner is destroyed. It stays alive while the owner is merely inactive.</summary>
    public static T AddTo<T>(this T subscription, SceneObject owner) where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }

    /// <summary>Builds the template of a view that was made with arguments or settings of its own.</summary>
    public static T Assemble<T>(this T view, Node? parent = null) where T : View
    {
        view.BuildUnder(parent);
        return view;
    }
}
