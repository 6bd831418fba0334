namespace Clinkworks.Workbench;

/// <summary>Starts the work in rooms that don't run by themselves yet, from the bus upwards.</summary>
public sealed class Tapping(Hands hands) : Habit(hands)
{
    public override bool Act()
    {
        var waiting = OpenRooms.Where(room => !room.isAuto).Reverse()
            .SelectMany(room => Enumerable.Range(0, Config.MAX_SLOT_COUNT).Select(room.getSlot))
            .Where(slot => slot is { isWait: true }).ToList();
        return waiting.Any(slot => Hands.TryTap(slot!.btnSlot));
    }
}
