namespace Clinkworks;

public static partial class UtilitySolvane
{
    // TODO: the flight.
    public static void PlayGoodsEffect(
        Vector2 startPos, int rewardType, int rewardIdx, BigInteger value, Action? OnEnd = null, float delay = 0, string viewText = "")
    {
        if (OnEnd != null)
            OnEnd();
        else
            GameRoot.Instance.UserData.SetReward(rewardType, rewardIdx, value);
    }

    // TODO: the flight.
    public static void GoodsGetEffect(
        Vector2 start, Vector2 middle, Vector2 end, int goodsType, int goodsIdx, string countText, Action? onEnd = null,
        float delay = 0, string viewText = "") => onEnd?.Invoke();
}
