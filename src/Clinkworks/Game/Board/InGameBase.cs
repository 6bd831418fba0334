namespace Clinkworks;

public sealed partial class InGameBase : Singleton<InGameBase>
{
    public bool isEmptyScroll => true; // TODO

    public bool loadResourceComplete => true; // TODO

    public void LoadGame(int stageIdx = -1) { } // TODO

    public void ClearAll() { } // TODO

    public void LoadInitPopups() { } // TODO

    /// <summary>Redraws a room's level display, when the board shows that room.</summary>
    public void RedrawRoomLevel(int roomIdx) { } // TODO
}
