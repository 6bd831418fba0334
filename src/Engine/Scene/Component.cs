namespace Clinkworks.Engine;

/// <summary>Behaviour attached to a node. It converts to its node wherever one is wanted.</summary>
public abstract class Component : SceneObject
{
    /// <summary>The node that carries this component.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>Whether the component's hooks run while its node is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncActivation();
        }
    } = true;

    /// <summary>The node's <see cref="Node.Active"/>.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    private protected override bool ShouldRun => Enabled && !IsDestroyed && Node is { ActiveInScene: true };

    public static implicit operator Node(Component component) => component.Node;
}
