namespace Clinkworks.Engine;

/// <summary>A component that comes with its own template: a screen, a list cell, a room.</summary>
public abstract class View : Component
{
    /// <summary>Builds a fresh copy under a parent. Without one, its hooks wait until it is placed in the scene.</summary>
    public static T Create<T>(Node? parent = null) where T : View, new() => new T().Assemble(parent);

    /// <summary>Builds a fresh copy inside another template and hands it to a field.</summary>
    public static Node Embed<T>(out T view) where T : View, new() => view = Create<T>();

    internal void BuildUnder(Node? parent)
    {
        var node = Build();
        if (node.Name.Length == 0)
            node.Name = GetType().Name;

        node.Attach(this);
        OnBuilt();
        parent?.Add(node);
    }

    /// <summary>Puts the nodes together and assigns the widget fields. The view is attached to the node returned.</summary>
    protected abstract Node Build();

    /// <summary>Runs after <see cref="Build"/>, before the node joins the scene.</summary>
    protected virtual void OnBuilt() { }
}
