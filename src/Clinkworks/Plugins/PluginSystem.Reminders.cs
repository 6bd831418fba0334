/*
 * Turns the rows of the LocalPush table into device notifications when the game is paused, and
 * clears them when it resumes. SecondsUntil works out the delay for each row from the player's
 * shop timers or running exchanges. The row's idx serves both to choose that calculation and as
 * the notification id, which is how the later clearing finds it.
 */
namespace Clinkworks;

public sealed partial class PluginSystem
{
    /// <summary>
    /// These numbers must match the idx column of LocalPush.
    /// </summary>
    private const int RandomCardReminder = 1;
    private const int FreeChestReminder = 2;
    private const int CardExchangeReminder = 3;
    private const int HotdogExchangeReminder = 4;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>Schedules the reminders as the game goes to the background, and clears them as it returns.</summary>
    public void OnApplicationPause(bool value)
    {
        var reminders = Tables.Get<LocalPush>();
        if (!value)
        {
            // Clears the id of each row, whether or not it was scheduled, and before the player's
            // option is looked at.
            LocalNotification.ClearNotification([.. reminders.KeyList]);
            return;
        }

        if (!Player.OptionData.Notifi)
            return;

        foreach (var reminder in reminders.DataList)
        {
            // Null and negative delays fail this pattern, so a reminder whose time has passed is
            // dropped. Zero passes, and rows without a case of their own get zero.
            if (SecondsUntil(reminder.idx) is int seconds and >= 0)
                LocalNotification.CallNotification(reminder.idx, seconds, Texts.Format(reminder.title), Texts.Format(reminder.desc));
        }
    }

    /// <summary>Null when there is nothing to remind the player of.</summary>
    private static int? SecondsUntil(int reminder) => reminder switch
    {
        RandomCardReminder => IsOpen("shop_random_card") ? Player.ShopData.randomCardData?.RCRemainTimeProperty.Value : null,
        FreeChestReminder => IsOpen("shop") ? Player.ShopData.randomCardData?.FBRemainTimeProperty.Value : null,
        CardExchangeReminder => SecondsUntilExchanged(ExchangeData.CardExchange),
        HotdogExchangeReminder => SecondsUntilExchanged(ExchangeData.HotdogExchange),
        _ => 0,
    };

    private static bool IsOpen(string content) => Player.StageIdx.Value >= Tables.OpenStage(content);

    private static int? SecondsUntilExchanged(int exchangeType)
    {
        if (Player.ExchangeData.Find(record => record.exchangeType == exchangeType) is not { } exchange)
            return null;

        var rows = Tables.Get<CardExchange>().DataList;
        // The stored index may match either column, and the first matching row wins. With a time
        // of 3600 and a start 600 seconds ago the result is 3000; after 4000 seconds it is -400,
        // which the caller drops.
        var found = rows.FindIndex(row => row.reward_idx == exchange.exchangeIdx || row.idx == exchange.exchangeIdx);
        return found < 0 ? null : rows[found].time - TimeSystem.SecondsSince(exchange.StartTime);
    }
}
