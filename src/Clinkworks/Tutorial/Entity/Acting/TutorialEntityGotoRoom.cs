/*
 * Scrolls the map to one target chosen by its settings, and completes in the same call, even when
 * no target is set.
 */
namespace Clinkworks;

/// <summary>Scrolls the map.</summary>
public sealed class TutorialEntityGotoRoom : TutorialEntity
{
    public enum roomOrder
    {
        none,
        first,
        last,
    }

    public int roomIdx { get; init; }

    public bool gotoRoulette { get; init; }

    public bool gotoStackOutJailer { get; init; }

    public roomOrder roomOrderType { get; init; }

    public override void StartEntity()
    {
        base.StartEntity();
        // The first setting that applies wins, so a roomIdx other than 0 overrides the rest. The
        // room order comes last and takes the first or last of StageRows.
        if (roomIdx != 0)
            Board.GotoRoom(roomIdx);
        else if (gotoRoulette)
            Board.GotoRoulette();
        else if (gotoStackOutJailer)
            Board.GotoStakeOutJailer(0);
        else if (roomOrderType != roomOrder.none)
            Board.GotoRoom(StageRows[roomOrderType == roomOrder.first ? 0 : ^1].object_idx);

        Done();
    }
}
