/*
 * Keeps a season event's main quest, its jackpot retries and the wipe that ends it. Quest calls
 * change the level or its value and save at once, and reaching the last step also completes the
 * stage's book entry. CheckEnableRetryJackpot brings the day's tickets and gem retries up to date
 * before it answers, and RetryJackpot runs it first, then pays with a ticket before gems.
 * ClearEventData resets the event's state, drops its passes, tutorials and inherited debts, and
 * saves after that.
 */
namespace Clinkworks;

public sealed partial class UserDataSystem
{
    public const int RetryNotPossible = 0;
    public const int RetryPaidWithTicket = 1;
    public const int RetryPaidWithGems = 2;

    private const int DailyTicketsPerk = 2;

    private static readonly string[] EventTutorials = [Scenarios.EventInvite, Scenarios.EventGame, Scenarios.Jackpot];

    /// <summary>Jackpot retries that may still be bought with gems today.</summary>
    public int RemainJackpotRetryCnt => evtUserData.RemainJackPotRetry;

    public DateTime JackpotRetryNextResetTime => evtUserData.ResetRetryCntTime;

    private int EventStageIdx => Tables.Get<EventInfo>().GetData(EventIdx.Value).stage_idx;

    private static int RetryGemCost => Tables.DefineValue("jackpot_retry_gem_cost");

    public void SetEventMainQuest(int lv, BigInteger value)
    {
        EventMainQuestLv.Value = lv;
        EventMainQuestValue.Value = value;
        // The count of steps is also the last level. Repeating this is harmless: an entry already
        // complete is left alone, so a reward once taken does not open again.
        if (lv >= EventQuestCount(EventStageIdx))
            AddBookReward(EventStageIdx);

        GameAnalytics.LogPlain("m_quest_season_clear", ("season", $"{EventIdx.Value:D3}"), ("order", $"{lv:D2}"));
        Save(SaveDataType.EventUserData);
    }

    public void IncreaseEventMainQuestLv()
    {
        EventMainQuestLv.Value++;
        // The level has already gone up, so this takes off the cost in the new level's row and
        // carries the rest over: at level 2 with 130, a row 3 costing 100 leaves level 3 with 30.
        EventMainQuestValue.Value -= Tables.Get<EventQuest>().GetData((EventStageIdx, EventMainQuestLv.Value)).clear_value;
        Save(SaveDataType.EventUserData);
    }

    public void ReceiveEventMainQuestReward()
    {
        // Copies the current level instead of adding one, so a single call catches up with several
        // levels gained.
        ReceiveEventMainQuestLv = EventMainQuestLv.Value;
        Save(SaveDataType.EventUserData);
    }

    public void ReceiveEventPassReward()
    {
        ReceiveEventPassLv = EventMainQuestLv.Value;
        Save(SaveDataType.EventUserData);
    }

    public void InitRouletteData(int idx) => EvtRouletteData.Init(idx);

    /// <summary>Whether the jackpot can be retried now. Hands out the day's tickets and retries on the way.</summary>
    public bool CheckEnableRetryJackpot()
    {
        var tickets = RetryTickets();
        if (GameRoot.Instance.ShopSystem.EventPassPremium)
            HandOutDailyTickets(tickets);

        // A ticket is enough by itself. The gem retries are refilled only by a call that finds no
        // ticket.
        if (tickets.Count > 0)
            return true;

        if (evtUserData.ResetRetryCntTime <= TimeSystem.GetCurTime())
        {
            evtUserData.ResetRetryCntTime = NextMidnight();
            evtUserData.RemainJackPotRetry = Tables.DefineValue("jackpot_retry_chance");
        }

        return RemainJackpotRetryCnt > 0 && Cash.Value >= RetryGemCost;
    }

    /// <summary>Pays for a retry, with a ticket when there is one, and answers how it was paid.</summary>
    public int RetryJackpot()
    {
        if (!CheckEnableRetryJackpot())
            return RetryNotPossible;

        // The check above may just have handed out tickets, so they are looked up after it. With
        // none left, its answer has already proved that a gem retry remains and that the gems
        // cover the cost.
        if (RetryTickets() is { Count: > 0 } tickets)
        {
            tickets.SetCnt(tickets.Count - 1);
            return RetryPaidWithTicket;
        }

        evtUserData.RemainJackPotRetry--;
        ConsumCash(RetryGemCost);
        GameAnalytics.LogGemsSpent(RetryGemCost, "jackpot");
        Save(SaveDataType.EventUserData);
        return RetryPaidWithGems;
    }

    /// <summary>Wipes an event that has ended, with its passes, so that the next one starts from nothing.</summary>
    public void ClearEventData()
    {
        ClearEventProgress();
        ClearEventBelongings();
        evtUserData.Clear();
        EvtRouletteData.Init(NoEvent);

        RemovePassPurchases();
        GameRoot.Instance.ShopSystem.ForgetPasses();
        Tutorial.RemoveAll(EventTutorials.Contains);
        DeleteEventOfflineData();
        ForgetEventDebts();

        Save(SaveDataType.EventAll);
        Save(SaveDataType.EventPackageData);
        Save(SaveDataType.UserData);
    }

    /// <summary>A pass is good for one event only.</summary>
    public void RemovePassPurchases()
    {
        // Only changes the list; saving is left to the caller.
        BuyInappIds.Remove(ProductIds.EventPass);
        BuyInappIds.Remove(ProductIds.PremiumPass);
        BuyInappIds.Remove(ProductIds.PrisonPremiumPass);
    }

    private void ClearEventProgress()
    {
        EventIdx.Value = NoEvent;
        EventMainQuestLv.Value = 0;
        EventMainQuestValue.Value = 0;
        ReceiveEventMainQuestLv = ReceiveEventPassLv = 0;
        EvtGameNotifications.Clear();
        EvtQuestActiveOrders = new int[ActiveQuestSlots];
        EvtQuestData.Clear();
    }

    private void ClearEventBelongings()
    {
        EvtItemData.Clear();
        EvtManagerData.Clear();
        EvtRouletteCoin.Value = 0;
        EvtShopData.randomCardData = null;
        EvtShopData.packageDatas.Clear();
        // There may be no event stage, and then there are no rooms to clear.
        EvtStageData?.RoomState.Clear();
        EvtExchangeData.Clear();
    }

    /// <summary>
    /// A missing ticket item is added with a count of 0, so callers can read and set the count
    /// without a null check.
    /// </summary>
    private ItemData RetryTickets() =>
        FindItem(eventGame: true, Config.JACKPOT_TICKET) ?? AddItem(eventGame: true, Config.JACKPOT_TICKET, 0);

    /// <summary>One day's tickets, however many days have passed. The first call only starts the clock.</summary>
    private void HandOutDailyTickets(ItemData tickets)
    {
        var due = evtUserData.TicketEarnTime;
        if (due < TimeSystem.GetCurTime())
        {
            // Counts from now, not from the missed date: tickets due Tuesday at midnight and
            // fetched on Friday come once, and the next are due on Saturday.
            evtUserData.TicketEarnTime = NextMidnight();
            if (due != default)
                tickets.SetCnt(Saturated(tickets.Count, Tables.Get<EventPass>().GetData(DailyTicketsPerk).reward_value[0]));
        }

        Save(SaveDataType.EventItemData);
        Save(SaveDataType.EventUserData);
    }

    /// <summary>
    /// Counts the stage's quest rows; a main-quest level at or above this number means that the
    /// quest is finished.
    /// </summary>
    private static int EventQuestCount(int stageIdx) => Tables.Get<EventQuest>().DataList.Count(step => step.idx == stageIdx);

    private static DateTime NextMidnight() => TimeSystem.GetCurTime().Date.AddDays(1);
}
