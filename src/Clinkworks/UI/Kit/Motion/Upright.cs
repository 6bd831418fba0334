namespace Clinkworks;

/// <summary>Keeps a node level however its parents turn: a prize's words on a wheel read the right way up at every slot.</summary>
public sealed class Upright : Component
{
    protected override void LateUpdate()
    {
        var turned = 0f;
        for (var parent = Node.Parent; parent != null; parent = parent.Parent)
            turned += parent.Rotation;

        Node.Rotation = -turned;
    }
}
