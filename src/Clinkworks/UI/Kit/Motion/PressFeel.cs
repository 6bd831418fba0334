namespace Clinkworks;

/// <summary>
/// Swells a widget under the pointer, squashes it while pressed, and lets it spring back. A greyed or locked one answers a click
/// with a dull thud, so that the player knows the tap was heard and refused, not lost.
/// </summary>
public sealed class PressFeel : Component
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float Thud = 600;

    private float speed;

    protected override void OnCreate() => ((Selectable)Node).Refused += Refuse;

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

    // About the dip of a press, whatever the size. A widget whose feel is switched off answers nothing.
    private void Refuse()
    {
        if (!IsRunning)
            return;

        speed = -Thud / Math.Max(Node.Width, 120);
        SoundPlayer.Instance?.PlaySound("deny");
    }
}
