namespace Clinkworks;

/// <summary>Rocks a button gently while it can be pressed, to catch the player's eye.</summary>
public sealed class Beckon : Component
{
    protected override void Update()
    {
        var wave = MathF.Sin((float)(Time.Now % 1.2) * MathF.Tau / 1.2f);
        Node.Rotation = Node is Selectable { Interactable: true } ? 2 * wave : 0;
    }
}
