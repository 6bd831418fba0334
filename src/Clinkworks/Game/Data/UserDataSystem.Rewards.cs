/*
 * Turns a reward, given as type, index and count, into a change to the player's data. SetReward
 * sends currencies to the Earn methods, cards and items to the lists of the game in play, and
 * gacha draws to a box. SetEventReward takes the game as an argument instead, so it can also pay
 * the one not in play. Both share GrantCard and GrantItem, which raise an existing record or add a
 * new one, then save the normal or event twin they changed.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class UserDataSystem
{
    /// <summary>
    /// A second index for cash: GrantCurrency pays it into the same pile as CASH_ITEM_IDX.
    /// </summary>
    private const int EventGemIdx = 19301;

    // No currency of the tables: the gems that a box or a quest puts into the piggy bank, as they are owed while they fly.
    private const int PiggyBankIdx = 10399;

    /// <summary>Grants a currency, a card, an item or card draws to the game in play. Other rewards are the caller's.</summary>
    public void SetReward(int rewardType, int rewardIdx, BigInteger rewardCnt, bool refreshHUD = true)
    {
        switch ((Config.RewardType)rewardType)
        {
            case Config.RewardType.Currency:
                GrantCurrency(rewardIdx, rewardCnt, refreshHUD);
                break;
            case Config.RewardType.Card:
                GrantCard(GameRoot.isEventMode, rewardIdx, Narrowed(rewardCnt));
                break;
            case Config.RewardType.Item:
                GrantItem(GameRoot.isEventMode, rewardIdx, Narrowed(rewardCnt));
                break;
            case Config.RewardType.Gacha:
                OpenGachaBox(rewardIdx, (int)rewardCnt);
                break;
        }
    }

    /// <inheritdoc cref="SetReward(int, int, BigInteger, bool)"/>
    public void SetReward(Config.RewardType rewardType, int rewardIdx, BigInteger rewardCnt, bool refreshHUD = true) =>
        SetReward((int)rewardType, rewardIdx, rewardCnt, refreshHUD);

    /// <summary>Grants an item or a card to the game named, whichever is in play.</summary>
    public void SetEventReward(bool isEventMode, int rewardType, int rewardIdx, BigInteger rewardCnt, bool refreshHUD = true)
    {
        // Currencies and draws have no case here and grant nothing. Money and Hotdog hold just the
        // amounts of the game in play, so they could not be paid to the other one.
        switch ((Config.RewardType)rewardType)
        {
            case Config.RewardType.Card:
                GrantCard(isEventMode, rewardIdx, Narrowed(rewardCnt));
                break;
            case Config.RewardType.Item:
                // Must be worked out before GrantItem runs: that call adds the record, after which
                // no ticket would count as the first.
                var isFirstTicket = rewardIdx == Config.JACKPOT_TICKET && FindItem(isEventMode, rewardIdx) is null;
                if (isFirstTicket && GameRoot.Instance.ShopSystem.EventPassPremium)
                {
                    evtUserData.TicketEarnTime = NextMidnight();
                    Save(SaveDataType.EventUserData);
                }

                GrantItem(isEventMode, rewardIdx, Narrowed(rewardCnt));
                break;
        }
    }

    /// <summary>The item's record in the game in play; null when the player has never held it there.</summary>
    public ItemData? GetItemData(int itemIdx) => FindItem(GameRoot.isEventMode, itemIdx);

    /// <summary>The one-time gift that catches a player up with the scratch game.</summary>
    public void GetMinigamePenalty()
    {
        if (isGetPenaltyMinigame)
            return;

        var gift = Tables.Get<MiniGameGive>().GetData(StageIdx.Value);
        // The guard matters: a gift of 0 cards would still make a new level 1 card, with a spare
        // count of 0 - 1 = -1.
        if (gift.card > 0)
            SetReward(Config.RewardType.Card, Config.MINIGAME_CARD_IDX, gift.card);

        if (gift.miniCoin > 0)
            SetReward(Config.RewardType.Currency, Config.MINIGAME_COIN_IDX, gift.miniCoin);

        isGetPenaltyMinigame = true;
        Save(SaveDataType.UserData);
        Check(NotificationCategory.AbilityLevelPossible);
    }

    /// <summary>
    /// Earning through a purse raises the held amount but, unlike spending, leaves the counter on
    /// screen alone. With refreshHUD false the counter therefore stays behind until the caller
    /// moves it. An index without a case grants nothing.
    /// </summary>
    private void GrantCurrency(int idx, BigInteger amount, bool refreshHUD)
    {
        switch (idx)
        {
            case Config.MONEY_ITEM_IDX:
                EarnMoney(amount);
                Show(UIMoney, Money);
                break;
            case Config.HOTDOG_ITEM_IDX or Config.EVENT_HOTDOG_ITEM_IDX:
                // Held as an int, so a reward of 3,000,000,000 arrives as 2,147,483,647. Money and
                // roulette coins are BigInteger and pass whole.
                EarnHotDog(Narrowed(amount));
                Show(UIHotdog, Hotdog);
                break;
            case Config.CASH_ITEM_IDX or EventGemIdx:
                EarnCash(Narrowed(amount));
                Show(UICash, Cash);
                break;
            case Config.MINIGAME_COIN_IDX:
                EarnMiniCoin(Narrowed(amount));
                break;
            case Config.ROULETTE_COIN_IDX:
                EarnInGameRouletteCoin(amount);
                break;
            case Config.EVENT_ROULETTE_COIN_IDX:
                EarnRouletteCoin(amount);
                break;
            case PiggyBankIdx:
                AddPiggyCash(Narrowed(amount));
                break;
        }

        void Show<T>(ReactiveProperty<T> shown, ReactiveProperty<T> held)
        {
            // Copies the whole total, not the amount just earned, so a counter that had fallen
            // behind catches up too.
            if (refreshHUD)
                shown.Value = held.Value;
        }
    }

    // A count too large for 32 bits is the largest that they hold, not one that has wrapped round.
    private static int Narrowed(BigInteger count) => int.CreateSaturating(count);

    private void GrantCard(bool eventGame, int cardIdx, int copies)
    {
        var cards = eventGame ? EvtManagerData : ManagerData;
        var stakesOut = Tables.Get<Card>().GetData(cardIdx).type == (int)Config.E_CARDTYPE.StakeOut;
        if (FindCard(cards, cardIdx) is { } owned)
        {
            owned.EarnManagerCard(copies);
        }
        else
        {
            // One copy becomes the card itself.
            var card = new ManagerData { ManagerIdx = cardIdx, ManagerLv = 1, ManagerCount = copies - 1 };
            // Loaded cards go through the same Create before they join the list.
            card.Create();
            // The wait for the first stake-out reward starts at the grant, on the same field that
            // EarnStackOutReward resets at each payout.
            card.earnItemTime = stakesOut ? TimeSystem.GetCurTime() : default;
            cards.Add(card);
        }

        if (stakesOut)
            GameRoot.Instance.StakeOutSystem.RefreshManagers(cardIdx);

        // A grant to the game not in play leaves the red dots as they are.
        if (eventGame == GameRoot.isEventMode)
            Check(NotificationCategory.All);

        // The twin follows the game that was paid, not the current mode, or a card for the other
        // game would go unsaved.
        Save(KindFor(SaveDataType.ManagerData, eventGame));
    }

    /// <summary>
    /// A first grant creates the record even when the count is 0, and from then on FindItem no
    /// longer returns null for that item.
    /// </summary>
    private void GrantItem(bool eventGame, int itemIdx, int count)
    {
        if (FindItem(eventGame, itemIdx) is { } held)
        {
            held.SetCnt(Saturated(held.Count, count));
        }
        else
        {
            AddItem(eventGame, itemIdx, count);
        }

        Save(KindFor(SaveDataType.ItemData, eventGame));
    }

    private ItemData? FindItem(bool eventGame, int itemIdx) =>
        (eventGame ? EvtItemData : ItemData).FirstOrDefault(item => item.ItemID == itemIdx);

    /// <summary>
    /// Does not save; GrantItem does so afterwards.
    /// </summary>
    private ItemData AddItem(bool eventGame, int itemIdx, int count)
    {
        var item = new ItemData { ItemID = itemIdx, Count = count };
        item.Create();
        (eventGame ? EvtItemData : ItemData).Add(item);
        return item;
    }

    /// <summary>Grants nothing yet: the box hands its cards over when it closes.</summary>
    private void OpenGachaBox(int group, int draws) => PopupGacha.Open(
        PopupGacha.RewardBox, DrawCards(group, draws), box => box.MoreOpenGacha(DrawCards(group, draws)), byAdvert: true,
        closed: () => EarnPiggyCash(ScreenCentre));

    /// <summary>
    /// Makes one pick per draw and merges repeats, in the order cards first came up: picks of card
    /// 5 twice over, with values 2 and 3, and card 7 once, with value 1, give two entries, 5 with 5
    /// and 7 with 1. Zero draws give an empty list.
    /// </summary>
    private static List<PopupGacha.GachaData> DrawCards(int group, int draws)
    {
        var groups = Tables.Get<RandomGroup>();
        var cards = new List<PopupGacha.GachaData>();
        for (var draw = 0; draw < draws; draw++)
        {
            var row = groups.GetData((group, groups.GetGachaItemByRoomInfo(group)));
            if (cards.Find(card => card.ItemIdx == row.reward_idx) is { } drawnBefore)
            {
                drawnBefore.ItemCnt += (int)row.reward_value;
            }
            else
            {
                cards.Add(new PopupGacha.GachaData { ItemIdx = row.reward_idx, ItemCnt = (int)row.reward_value });
            }
        }

        return cards;
    }
}
