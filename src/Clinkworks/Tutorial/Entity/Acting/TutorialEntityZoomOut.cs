namespace Clinkworks;

/// <summary>Zooms the map out, then scrolls to a room if one is given.</summary>
public sealed class TutorialEntityZoomOut(int roomIdx = 0) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        Board.FocusZoomOut();
        DoneAfter(Wait.For(ScrollOnceZoomedOut()));
    }

    private IEnumerator<Wait> ScrollOnceZoomedOut()
    {
        yield return Wait.RealSeconds(1);
        if (roomIdx != 0)
            Board.GotoRoom(roomIdx);
    }
}
