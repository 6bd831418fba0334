namespace Clinkworks.Engine;

public partial class Node
{
    /// <summary>This node as a <typeparamref name="T"/>, or else its first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T component)
                return component;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every widget or component of a type on this node and below it, in drawing order.</summary>
    public List<T> GetAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of a name below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True when this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!Active && !includeInactive)
            return;

        if (this is T self)
            found.Add(self);

        if (components != null)
            found.AddRange(components.OfType<T>());

        foreach (var child in children)
            child.Collect(found, includeInactive);
    }
}
