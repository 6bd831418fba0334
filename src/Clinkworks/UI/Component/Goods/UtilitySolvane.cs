namespace Clinkworks;

public static partial class UtilitySolvane
{
    // TODO: the flight.
    public static void GoodsGetEffect(
        Vector2 start, Vector2 middle, Vector2 end, int goodsType, int goodsIdx, string countText, Action? onEnd = null,
        float delay = 0, string viewText = "") => onEnd?.Invoke();
}
