/*
 * Tilts the pointer each time the slot under it changes, lets it swing back by exponential decay,
 * and limits how often the tick sounds, though not how often the pointer flicks.
 */
namespace Clinkworks;

/// <summary>Flicks a wheel's pointer, with a tick, whenever a peg passes under it.</summary>
public sealed class WheelFlapper(Node wheel) : Component
{
    private const float FlickDegrees = 26;
    private const float SettleRate = 12;
    private const float ShortestTickGap = 0.06f;

    private int slot;
    private float sinceTick;

    /// <summary>
    /// Rounding puts the change halfway between two slots: 100 degrees gives slot 2, and 350 rounds
    /// to 8, which wraps to slot 0.
    /// </summary>
    private int SlotUnderPointer => (int)MathF.Round(wheel.Rotation / RouletteWheelCompoent.SlotDegrees) % RouletteWheelCompoent.SlotCount;

    protected override void OnActivate() => (slot, Node.Rotation) = (SlotUnderPointer, 0);

    protected override void LateUpdate()
    {
        sinceTick += Time.Delta;
        Node.Rotation *= MathF.Exp(-SettleRate * Time.Delta);
        if (slot == SlotUnderPointer)
            return;

        (slot, Node.Rotation) = (SlotUnderPointer, FlickDegrees);
        if (sinceTick < ShortestTickGap)
            return;

        sinceTick = 0;
        SoundPlayer.Instance.PlaySound("tick");
    }
}
