using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class BuffManager
{
    private readonly SecondTicker ticker = new();

    /// <summary>The most boost time, in seconds, that may be left after some is added.</summary>
    public int booster_max_limit_time { get; private set; }

    /// <summary>The seconds that one activation adds.</summary>
    public int booster_click_increment_time { get; private set; }

    public void CheckEventPremiumPassForBoost()
    {
        booster_click_increment_time = BoostToken.SecondsPerUse;
        booster_max_limit_time = BoostToken.LimitSeconds;
    }

    /// <summary>The seconds that would be left after using this token. A stronger token shortens what is left in proportion.</summary>
    public int preCalculateAfterBoostRemainTime(int tokenIdx)
    {
        CheckEventPremiumPassForBoost();
        var left = Player.RemainBoostTimeProperty.Value;
        if (left < 0)
            return booster_click_increment_time;

        var inUse = Player.InUseBoostTokenIDX.Value;
        if (inUse < tokenIdx)
            left = (int)MathF.Ceiling(left / ((float)MultiplierOf(tokenIdx) / MultiplierOf(inUse)));
        return Math.Min(left + booster_click_increment_time, booster_max_limit_time);
    }

    /// <summary>Starts or extends the boost with a token, which is spent unless it is the free one.</summary>
    public void SetBoostEndTime(int tokenIdx)
    {
        if (tokenIdx > Config.BOOST_TOKE_ITEM)
            SpendToken(tokenIdx);

        var seconds = preCalculateAfterBoostRemainTime(tokenIdx);
        Player.InUseBoostTokenIDX.Value = tokenIdx;
        Player.SetBoostEndTime(TimeSystem.GetCurTime().AddSeconds(seconds));
        Player.IsInBoost.Value = true;
        RefreshBoostRemainTime();
        GameRoot.Instance.UISystem.GetUI<HUDBottom>()?.StartBoostTimer();
        InGameBase.getGameBase.RefreshRoomLevels();
        GameRoot.Instance.NotificationSystem.RemoveOnceNotification(NotificationCategory.BoostCnt);
        Player.Save(SaveDataType.UserData);
    }

    public void RefreshBoostRemainTime() =>
        Player.RemainBoostTimeProperty.Value = int.CreateSaturating((Player.GetBoostEndTime() - TimeSystem.GetCurTime()).TotalSeconds);

    public void Update()
    {
        if (!ticker.Tick())
            return;

        var end = Player.GetBoostEndTime();
        if (end == default)
        {
            Player.IsInBoost.Value = false;
            return;
        }

        RefreshBoostRemainTime();
        if (end < TimeSystem.GetCurTime())
            EndBoost();
    }

    /// <summary>Makes the next frame look at the boost without waiting for the second to pass.</summary>
    public void UpdateImmediately() => ticker.Hurry();

    private void EndBoost()
    {
        RefreshAllBuffs();
        Player.InUseBoostTokenIDX.Value = Config.BOOST_TOKE_ITEM;
        Player.SetBoostEndTime(default);
        GameRoot.Instance.NotificationSystem.AddOnceNotification(NotificationCategory.BoostCnt);
        InGameBase.getGameBase.RefreshRoomLevels();
        Player.IsInBoost.Value = false;
    }

    private static void RestoreBoostState()
    {
        var over = Player.GetBoostEndTime() < TimeSystem.GetCurTime();
        if (over)
            Player.InUseBoostTokenIDX.Value = Config.BOOST_TOKE_ITEM;
        Player.IsInBoost.Value = !over;
    }

    private static void SpendToken(int tokenIdx)
    {
        Player.SetReward((int)Config.RewardType.Item, tokenIdx, -1, true);
        GameAnalytics.LogPlain("m_boost_token",
            AnalyticsParameter.Integer("stage", GameRoot.CurStageIdx), AnalyticsParameter.Integer("booster_type", tokenIdx));
    }

    private static int MultiplierOf(int tokenIdx) => Tables.Get<BoosterToken>().GetData(tokenIdx).booster_increment;
}
