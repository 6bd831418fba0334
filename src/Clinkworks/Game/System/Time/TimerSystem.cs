/*
 * Recomputes the countdowns in the player's data from the game clock about once a second, and
 * raises notifications for card exchanges whose time is up. Update is meant to be called every
 * frame; its ticker lets roughly one frame a second through to the steps, which run in turn.
 * CardExchangeUpdateImmediately runs the exchange step alone, without waiting for the ticker.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>Once a second, publishes the countdowns that screens show and raises the red dots of finished exchanges.</summary>
public sealed class TimerSystem
{
    /// <summary>
    /// At 05:59 the next reset is 06:00 the same day; at 06:00 sharp it is 06:00 tomorrow.
    /// </summary>
    private const int DailyResetHour = 6;

    private readonly SecondTicker ticker = new();

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>The first daily reset after a moment.</summary>
    public static DateTime NextDailyReset(DateTime after) =>
        after.Date.AddDays(after.Hour < DailyResetHour ? 0 : 1).AddHours(DailyResetHour);

    public void Update()
    {
        if (!ticker.Tick())
            return;

        SharedTimer();
        CardExchangeTimer();
        JackpotRetryTimer();
        CollectionTimer();
        DailyPackageResetTimer();
    }

    public void CardExchangeUpdateImmediately() => CardExchangeTimer();

    private static void SharedTimer() => Player.SharedTimeProperty.Value = TimeSystem.SecondsUntil(Player.SharedTime);

    private static void CardExchangeTimer()
    {
        AnnounceIfFinished(ExchangeData.HotdogExchange, NotificationCategory.CardExchangeHotdog);
        AnnounceIfFinished(ExchangeData.CardExchange, NotificationCategory.CardExchangeComplete);
    }

    private static void AnnounceIfFinished(int exchangeType, NotificationCategory dot)
    {
        // Without an exchange of this type the left side is null, and null <= 0 is false, so no
        // dot is raised.
        if (Player.CurExchangeData.Find(exchange => exchange.exchangeType == exchangeType)?.SecondsLeft() <= 0)
            GameRoot.Instance.NotificationSystem.AddOnceNotification(dot);
    }

    private static void JackpotRetryTimer()
    {
        if (GameRoot.isEventMode)
            Player.JackpotRetryResetTime.Value = TimeSystem.SecondsUntil(Player.JackpotRetryNextResetTime);
    }

    private static void CollectionTimer()
    {
        foreach (var piece in Player.CollectionData)
            piece.RefreshRemainTime();
    }

    /// <summary>
    /// Moves a passed reset on before publishing, so the new countdown shows at once. Seconds are
    /// cut towards zero: half a second late still reads 0, and the move waits for -1.
    /// </summary>
    private static void DailyPackageResetTimer()
    {
        // An unset reset time lies in the past too.
        if (TimeSystem.SecondsUntil(Player.DailyResetTime) < 0)
            Player.DailyResetTime = NextDailyReset(TimeSystem.GetCurTime());

        Player.DailyResetRemainTimeProperty.Value = TimeSystem.SecondsUntil(Player.DailyResetTime);
    }
}
