namespace Clinkworks;

/// <summary>A distant layer of a scrolling list: it lags behind as the list moves.</summary>
public sealed class ScrollRectDepthComponent(float parallaxAmount = 0.05f) : Component
{
    protected override void OnStart()
    {
        if (Node.GetInParents<ScrollView>() is not { } list)
            return;

        var startPosition = Node.Position;
        list.Scrolled += () =>
            Node.Position = startPosition - new Vector2(0, (1 - list.NormalizedPosition) * parallaxAmount * list.Content.Height);
    }
}
