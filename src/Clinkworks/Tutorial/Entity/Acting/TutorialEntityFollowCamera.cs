namespace Clinkworks;

/// <summary>Zooms in on the first prisoner, or on a room or one of its slots.</summary>
public sealed class TutorialEntityFollowCamera(int roomIdx = -1, int slotIdx = -1, bool Immediately = false) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        if (roomIdx != -1)
            Board.FocusZoomInByRoomIdx(roomIdx, slotIdx);
        else if (FirstPrisoner is { } prisoner)
            Board.FocusZoomIn(prisoner, Immediately);

        Done();
    }
}
