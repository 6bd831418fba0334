namespace Clinkworks;

/// <summary>Swells a widget under the pointer, squashes it while pressed, and lets it spring back.</summary>
public sealed class PressFeel : Component
{
    private const float Stiffness = 900;
    private const float Damping = 26;

    private float speed;

    protected override void OnActivate() => (Node.Squash, speed) = (1, 0);

    protected override void Update()
    {
        var widget = (Selectable)Node;

        // The same few units of give whatever the size, so that a whole list row doesn't lurch.
        var give = widget.IsPressed ? -14 : widget is { IsHovered: true, Interactable: true } ? 5 : 0;
        var wanted = give == 0 ? 1 : 1 + give / Math.Max(widget.Width, 120);
        if (Math.Abs(wanted - Node.Squash) < 0.002f && Math.Abs(speed) < 0.02f)
        {
            (Node.Squash, speed) = (wanted, 0);
            return;
        }

        var seconds = Math.Min(Time.RealDelta, 1f / 50);
        speed += ((wanted - Node.Squash) * Stiffness - speed * Damping) * seconds;
        Node.Squash += speed * seconds;
    }
}
