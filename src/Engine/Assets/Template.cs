namespace Clinkworks.Engine;

/// <summary>A recipe for a branch of nodes. To copy it is to follow it again.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>The template of a view.</summary>
    public static Template Of<T>() where T : View, new() => new(() => View.Create<T>());

    /// <summary>Makes a copy, under a parent when one is given.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        parent?.Add(node);
        return node;
    }

    /// <summary>Makes a copy and returns the view or widget at its top.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The template holds no {typeof(T).Name}.");
}
