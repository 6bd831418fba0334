/*
 * Runs the shop's random card slots and the free chest's cooldown. StartRandomCards deals the
 * first set, and after that the ticking Update calls CountDownRandomCards, which deals again when
 * the reset time has passed. DealRandomCards fixes the next reset and has RefreshRandomCardIdx
 * draw the cards. RandomCards is looked up on each use, so the same methods serve whichever game
 * is in play.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// The three random cards and the free chest, which share a record.
public sealed partial class ShopSystem
{
    public const int RandomCardSlots = 3;

    private const int HoursBetweenResets = 12;
    private const int SoldSlot = -1;

    private readonly CompositeDisposable disposables = [];
    private readonly Subject<Unit> randomCardsRedrawn = new();
    /// <summary>
    /// An hour of the day. Init reads it from the tables, and only its remainder by 12 matters, as
    /// there are two resets a day.
    /// </summary>
    private int card_reset_time = 12;

    public Observable<Unit> RandomCardsRedrawn => randomCardsRedrawn;

    /// <summary>The record of the game in play.</summary>
    public RandomCardData RandomCards => Player.CurShopData.randomCardData ??= new RandomCardData();

    /// <summary>The event game is being entered. Its random cards start once the player owns enough cards to fill the slots.</summary>
    public void ChangeEventMode()
    {
        // Drops the watch of an earlier entry, which would otherwise pile up with each visit to
        // the event.
        disposables.Clear();
        if (!TryStartEventCards())
            Player.EvtManagerData.ObserveAdd().Subscribe(_ => TryStartEventCards()).AddTo(disposables);

        if (RandomCards.refreshCnt > 0)
            Notify(NotificationCategory.FreeRandomCardADCount);
    }

    public void BuyRandomCard(int idx)
    {
        var cardIdx = RandomCards.GetItemIdx(idx);
        var card = Tables.Get<Card>().GetData(cardIdx);
        // A sold slot holds -1 and stops here. The index is tested first, so card is not read for
        // such a slot.
        if (cardIdx <= 0 || Shortage.OfHotdogs(card.hotdog_price))
            return;

        // Must be asked before SetReward, which gives the player the card.
        var isNew = Player.GetManagerData(cardIdx) == null;
        Player.ConsumHotDog(card.hotdog_price);
        Player.SetReward(Config.RewardType.Card, cardIdx, 1);
        RandomCards.SetItemIdx(idx, SoldSlot, GameRoot.isEventMode);
        GameAnalytics.LogHotdogsSpent(card.hotdog_price, $"shop_card_{card.grade}");
        if (isNew)
            Game.UISystem.OpenUI<PopupNewCard>(popup => popup.Show(cardIdx));
    }

    /// <summary>Draws three new cards: as a new set with all its redraws, or else by spending one.</summary>
    public void RefreshRandomCardIdx(bool Init)
    {
        var (offer, cards) = (RandomCards, Tables.Get<Card>());
        if (!Init && offer.refreshCnt <= 0)
            return;

        // A new set restores the full allowance; a redraw takes one off it, such as 3 to 2.
        offer.refreshCnt = Init ? card_reset_ad_count : offer.refreshCnt - 1;
        Notify(NotificationCategory.FreeRandomCardADCount, lit: Init);
        offer.itemIdx1 = cards.GetRandomCardIdx();
        // Each draw is given the cards already in the slots before it, so the three must be drawn
        // in this order.
        offer.itemIdx2 = cards.GetRandomCardIdx(offer.itemIdx1);
        offer.itemIdx3 = cards.GetRandomCardIdx(offer.itemIdx1, offer.itemIdx2);
        Player.SaveInPlay(SaveDataType.RandomCardData);
        // Sent last, so that listeners read three new cards and the new count.
        randomCardsRedrawn.OnNext(Unit.Default);
    }

    /// <summary>The free chest has been opened.</summary>
    public void RestartFreeChest()
    {
        RandomCards.freeBoxTime = TimeSystem.GetCurTime();
        Player.SaveInPlay(SaveDataType.RandomCardData);
        // Updates the time and the notification now instead of at the next tick.
        CountDownFreeChest();
    }

    private static void ReadyFirstFreeChest(ShopData shop)
    {
        // Puts the last opening one full cooldown back, so a new record's chest is ready at once:
        // with 3600 seconds and no buff, 3600 - 3600 leaves 0. A record that has a time keeps it.
        if (shop.randomCardData is { } record && record.freeBoxTime == default)
            record.freeBoxTime = TimeSystem.GetCurTime().AddSeconds(-Tables.DefineValue("free_chest_cooltime"));
    }

    // A reward can add an event card while the normal game is in play.
    private bool TryStartEventCards()
    {
        var cards = Tables.Get<Card>();
        // Cards with a shop_ratio of 0 don't count towards the three.
        if (!GameRoot.isEventMode || Player.EvtManagerData.Count(card => cards.GetData(card.ManagerIdx).shop_ratio != 0) < RandomCardSlots)
            return false;

        StartRandomCards();
        return true;
    }

    private void StartRandomCards()
    {
        // Despite its name, creatTime holds the next reset. Its default means that no set has been
        // dealt yet, so repeated calls are harmless.
        if (RandomCards.creatTime == default)
            DealRandomCards();
    }

    private void DealRandomCards()
    {
        var now = TimeSystem.GetCurTime();
        var reset = now.Date.AddHours(card_reset_time % HoursBetweenResets);
        // Steps to the first reset strictly after now. With a reset time of 12 it starts from 12 %
        // 12 = 0, so at 13:30 it goes from 00:00 past 12:00 to the next midnight.
        while (reset <= now)
            reset = reset.AddHours(HoursBetweenResets);

        RandomCards.creatTime = reset;
        RandomCards.RCRemainTimeProperty.Value = TimeSystem.SecondsUntil(reset);
        RefreshRandomCardIdx(Init: true);
    }

    private void CountDownRandomCards()
    {
        var offer = RandomCards;
        // Without this check, the default time would pass for a missed reset and deal cards before
        // they are due to start.
        if (offer.creatTime == default)
            return;

        if (offer.creatTime < TimeSystem.GetCurTime())
            DealRandomCards();
        else
            offer.RCRemainTimeProperty.Value = TimeSystem.SecondsUntil(offer.creatTime);
    }

    private void CountDownFreeChest()
    {
        // Goes below zero once the cooldown is over, and the notification stays lit until the
        // chest is opened.
        var secondsLeft = free_chest_cooltime - TimeSystem.SecondsSince(RandomCards.freeBoxTime);
        RandomCards.FBRemainTimeProperty.Value = secondsLeft;
        Notify(NotificationCategory.FreeADCardBox, lit: secondsLeft <= 0);
    }
}
