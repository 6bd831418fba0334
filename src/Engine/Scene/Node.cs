namespace Clinkworks.Engine;

/// <summary>A rectangle in the scene tree. A plain node draws nothing; widgets derive from it.</summary>
public partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool isRoot;
    private bool inScene;

    public Node(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Later children draw over earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. An inactive node and all below it neither draw, run nor take room in a layout.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Parent is LayoutGroup)
                Parent.InvalidateLayout();

            if (RefreshActiveInScene())
                RunActivationHooks();
        }
    } = true;

    /// <summary>True when the node is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among the parent's children; setting it clamps to the valid range.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    /// <summary>The names from the top of the scene down to this node, for messages.</summary>
    public string Path => (Parent is { isRoot: false } ? Parent.Path + "/" : "") + (Name.Length > 0 ? Name : GetType().Name);

    internal IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)Array.Empty<Component>();

    private protected override bool ShouldRun => ActiveInScene && !IsDestroyed;

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another parent's children.</summary>
    public void SetParent(Node parent, bool keepWorldPlacement = false)
    {
        var before = keepWorldPlacement ? WorldMatrix : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();
        if (keepWorldPlacement)
            PlaceAt(before);

        var changed = RefreshActiveInScene();
        if (parent.inScene && !inScene)
            JoinScene();

        if (changed)
            RunActivationHooks();
    }

    /// <summary>Puts a component on this node.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        (components ??= []).Add(component);
        Canvas ??= component as Canvas;
        if (inScene)
            component.Create();

        component.SyncActivation();
        return component;
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtFrameEnd(this);

    /// <summary>Destroys the node after some scaled seconds, active or not.</summary>
    public void Destroy(float delay) => this.Delay(delay, Destroy);

    /// <summary>Hides every child now and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    internal static Node CreateRoot()
    {
        var root = new Node { Name = "Root", Size = Screen.Size, isRoot = true, inScene = true, ActiveInScene = true };
        root.Attach(new Canvas(SortingLayer.Default));
        return root;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Release();
        Detach();
    }

    internal void Release()
    {
        ActiveInScene = inScene = false;
        for (var i = 0; i < Components.Count; i++)
            Components[i].End();

        End();
        foreach (var child in children.ToArray())
            child.Release();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void JoinScene()
    {
        inScene = true;
        foreach (var child in children.ToArray())
            child.JoinScene();

        Create();
        for (var i = 0; i < Components.Count; i++)
            Components[i].Create();
    }

    // The flags of the whole branch change before any hook runs, so that a hook never sees a half-switched tree.
    private bool RefreshActiveInScene()
    {
        var now = Active && !IsDestroyed && (isRoot || Parent is { ActiveInScene: true });
        if (now == ActiveInScene)
            return false;

        ActiveInScene = now;
        foreach (var child in children)
            child.RefreshActiveInScene();

        return true;
    }

    private void RunActivationHooks()
    {
        SyncActivation();
        for (var i = 0; i < Components.Count; i++)
            Components[i].SyncActivation();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsRunning != child.ActiveInScene)
                child.RunActivationHooks();

            // A hook moved children about; going over them again is harmless, skipping one is not.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
