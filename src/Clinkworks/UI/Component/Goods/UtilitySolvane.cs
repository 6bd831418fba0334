namespace Clinkworks;

/// <summary>Flies rewards to the places that count them.</summary>
public static partial class UtilitySolvane
{
    private static GameRoot Game => GameRoot.Instance;

    /// <summary>
    /// Flies a reward through the middle of the screen to its counter, which catches up as it lands.
    /// Without <paramref name="OnEnd"/> the reward is granted here, before the flight; with it, the caller has granted it.
    /// A popup that pays as it closes names itself as <paramref name="earnedOn"/>, so the flight won't idle over the next one.
    /// </summary>
    public static void PlayGoodsEffect(
        Vector2 startPos, int rewardType, int rewardIdx, BigInteger value, Action? OnEnd = null, float delay = 0, string viewText = "",
        UIBase? earnedOn = null, Vector2? via = null)
    {
        var endPos = Game.GetRewardEndPos(rewardType, rewardIdx);
        if (OnEnd == null)
            Grant(rewardType, rewardIdx, value);

        var count = IsMoney(rewardType, rewardIdx) ? Utility.CalculateMoneyToString(value) : $"{value}";
        var landed = OnEnd + Game.UserData.RefreshUICurrency;
        GoodsGetEffect(startPos, via ?? Screen.Bounds.Centre, endPos, rewardType, rewardIdx, count, landed, delay, viewText, earnedOn);
    }

    /// <summary>
    /// The flight alone, for a caller that grants the reward itself. A box of cards locks the screen until it lands.
    /// Without <paramref name="earnedOn"/> the reward counts as earned on the popup now on top.
    /// </summary>
    public static void GoodsGetEffect(
        Vector2 worldStartPos, Vector2 worldMiddlePos, Vector2 worldEndPos, int goodsType, int goodsIdx, string goodsCnt,
        Action? OnEnd = null, float delay = 0, string viewText = "", UIBase? earnedOn = null)
    {
        var open = Game.UISystem.OpenPopups.ToList();
        earnedOn ??= Game.UISystem.GetOpenPopupLastUI();
        var locks = goodsType == (int)Config.RewardType.Gacha;
        if (locks)
            Game.UISystem.LockScreen(true);

        var address = goodsType == (int)Config.RewardType.Card ? "UI/Component/ItemCardReward" : "UI/Component/GoodsEffect";
        Assets.Load<Template>(address, template => template.Instantiate<GoodsEffect>(Game.UISystem.UIRootT)
            .EarnedOn(earnedOn, open)
            .Set(worldStartPos, worldMiddlePos, worldEndPos, goodsType, goodsIdx, goodsCnt, Land, delay, viewText));

        void Land()
        {
            if (locks)
                Game.UISystem.LockScreen(false);

            Log.Guard(OnEnd);
        }
    }

    /// <summary>Grants a reward and leaves the HUD's counters as they are. Only money has no upper limit.</summary>
    public static void Grant(int rewardType, int rewardIdx, BigInteger value)
    {
        if (IsMoney(rewardType, rewardIdx))
            Game.UserData.EarnMoney(value);
        else
            Game.UserData.SetReward(rewardType, rewardIdx, int.CreateSaturating(value), refreshHUD: false);
    }

    /// <summary>Starts a clip from the rest pose.</summary>
    public static void ChangeAni(Rig skeleton, string aniName, bool loop)
    {
        skeleton.Stop();
        skeleton.Play(aniName, loop);
    }

    private static bool IsMoney(int rewardType, int rewardIdx) =>
        rewardType == (int)Config.RewardType.Currency && rewardIdx is Config.MONEY_ITEM_IDX or Config.EVENT_MONEY_ITEM_IDX;
}
