namespace Clinkworks;

/// <summary>Runs a node along a path of waypoints over and over, for trying out a route.</summary>
public sealed class Test(Node Object, IReadOnlyList<Vector2> path, float duration) : Component
{
    private float deltaTime;

    protected override void Update()
    {
        var legs = path.Count - 1;
        var along = Math.Min(deltaTime / duration, 1) * legs;
        var leg = (int)along;
        Object.WorldPosition = Vector2.Lerp(path[leg], path[Math.Min(leg + 1, legs)], along - leg);
        deltaTime = duration > deltaTime ? deltaTime + Time.Delta : 0;
    }
}
