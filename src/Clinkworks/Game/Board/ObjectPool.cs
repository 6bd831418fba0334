namespace Clinkworks;

/// <summary>Copies of one template, kept for reuse. A copy is free while it is not active in the scene.</summary>
public sealed class ObjectPool
{
    private readonly List<Node> pooledObject = [];
    private Template originObj = null!;

    public ObjectPool Instance => this;

    public Node originParent { get; private set; } = null!;

    public int Count => pooledObject.Count;

    public void Init(Template obj, Node parent, int prePoolingCnt)
    {
        pooledObject.Clear();
        originObj = obj;
        originParent = parent;
        for (var i = 0; i < prePoolingCnt; i++)
            pooledObject.Add(createObject());
    }

    /// <summary>A free copy, still inactive: the caller places and activates it.</summary>
    public Node getPooledObject()
    {
        // A copy that was lent to a room goes down with that room.
        pooledObject.RemoveAll(static copy => copy.IsDestroyed);
        if (pooledObject.Find(static copy => !copy.ActiveInScene) is { } free)
            return free;

        pooledObject.Add(createObject());
        return pooledObject[^1];
    }

    public Node createObject() => originParent.Add(originObj.Instantiate().Hidden());

    /// <summary>Frees a copy and puts it back under the pool's parent.</summary>
    public void Return(Node copy)
    {
        copy.Active = false;
        copy.PlaceUnder(originParent);
    }

    public void Clear()
    {
        pooledObject.ForEach(copy => copy.Destroy());
        pooledObject.Clear();
    }
}
