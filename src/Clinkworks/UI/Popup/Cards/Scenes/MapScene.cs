namespace Clinkworks;

/// <summary>Clears the screen for a short scene on the map, during which the player can only watch.</summary>
public static class MapScene
{
    /// <param name="exceptRoom">A room that keeps its panel.</param>
    public static void Begin(int exceptRoom = -1) => Clear(true, exceptRoom);

    public static void End() => Clear(false, -1);

    private static void Clear(bool cleared, int exceptRoom)
    {
        InGameBase.getGameBase.ScrollUIHide(cleared);
        InGameBase.getGameBase.AllUIHide(!cleared, exceptRoom);
        GameRoot.Instance.UISystem.LockScreen(cleared);
    }
}
