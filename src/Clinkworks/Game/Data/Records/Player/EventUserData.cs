/*
 * Stores the event game's progress apart from the normal game's, sharing IPlayerRecord so that
 * code can handle either record. Big amounts are kept as decimal text starting at "0", since an
 * empty text does not parse as a BigInteger.
 */
namespace Clinkworks;

/// <summary>The player record of the event game.</summary>
public sealed class EventUserData : IReadOnlyData, IPlayerRecord
{
    public string Money { get; set; } = ColumnText.Zero;
    public string StoreMoney { get; set; } = ColumnText.Zero;
    public int Hotdog { get; set; }
    public string RouletteCoin { get; set; } = ColumnText.Zero;
    public string MainEventQuestValue { get; set; } = ColumnText.Zero;
    public int MainEventQuestLv { get; set; }
    public int ReceiveMainEventQuestLv { get; set; }
    public int ReceiveEventPassLv { get; set; }
    public int RemainJackPotRetry { get; set; }
    public int EventIdx { get; set; }
    /// <summary>
    /// A list joined by ';', as ColumnText.ToQuestOrders reads it: "4;7" gives 4, 7 and 0.
    /// </summary>
    public string? QuestActiveOrder { get; set; } = "";
    public string? GameNotifications { get; set; } = "";
    public DateTime LastLoginTime { get; set; }
    public DateTime BoostEndTime { get; set; }
    public DateTime TicketEarnTime { get; set; }
    public DateTime ResetRetryCntTime { get; set; }
    public int InUseBoostToken { get; set; }

    /// <summary>Makes the record ready for the next event. Only the boost token in use is kept.</summary>
    public void Clear()
    {
        Money = StoreMoney = RouletteCoin = MainEventQuestValue = ColumnText.Zero;
        Hotdog = MainEventQuestLv = ReceiveMainEventQuestLv = ReceiveEventPassLv = RemainJackPotRetry = EventIdx = 0;
        QuestActiveOrder = GameNotifications = "";
        // PopupQueue takes a default login time to mean no absence at all.
        LastLoginTime = BoostEndTime = TicketEarnTime = ResetRetryCntTime = default;
        // Saved last, so that the request covers the fully cleared record.
        GameRoot.Instance.UserData.Save(SaveDataType.EventUserData);
    }
}
