/*
 * Runs the part of the exchange popup that follows the start of an exchange: the countdown,
 * shortening the wait, and the claim. Running looks up the open tab's exchange anew at each use,
 * so the handlers act on the tab open at that moment and do nothing if it has none. DrawRunning
 * switches between waiting and arrived by the seconds left, and claiming removes the exchange
 * before the screen is redrawn and saved.
 */
using static Clinkworks.Config;
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class PopupCardExchange
{
    private float deltaTime;

    /// <summary>The open tab's exchange, from its start until it is claimed.</summary>
    private ExchangeData? Running => Player.CurExchangeData.Find(exchange => exchange.exchangeType == ExchangeType);

    protected override void Update()
    {
        deltaTime += Time.Delta;
        if (deltaTime < 1)
            return;

        // Taking off 1 instead of resetting to 0 keeps the remainder, so 1.25 leaves 0.25 and the
        // beat doesn't drift.
        deltaTime -= 1;
        if (remainTimeObj.ActiveInScene)
            SetInfo();
    }

    private void DrawRunning(ExchangeData exchange)
    {
        var (row, secondsLeft) = (exchange.Row(), exchange.SecondsLeft());
        var done = secondsLeft <= 0;
        descText.Text = Texts.Get(row.desc_2);
        remainTimeText.ShowBrief(secondsLeft);
        // With 900 of 3600 seconds left the bar stands at 1 - 0.25 = 0.75. Once done it is set to
        // 1 outright, as a negative remainder would push it past full.
        waitBar.Value = done ? 1 : 1 - (float)secondsLeft / row.time;
        descText.Active = remainTimeObj.Active = taregetItem.Active = !done;
        CompleteText.Active = ClaimBtn.Active = rewardCardItem.Active = done;
        // Both start hidden, and only an unfinished wait lets OfferShortening decide which to
        // show.
        adsBtn.Active = vipBtn.Active = false;
        if (!done)
            OfferShortening();

        if (curTap == HotdogTab)
            targetHotdogCnt.Text = $"{exchange.exchangeCount}";
        else if (done)
            DrawArrivedCard(exchange);
        else
            taregetItem.DrawRandomCard(row);
    }

    private void OfferShortening()
    {
        AdvertKit.ShowForPlayer(adsBtn, vipBtn);
        adsBtn.Caption.Text = vipBtn.Caption.Text =
            Texts.Format("str_exchange_shorten", Durations.InText(Tables.DefineValue("card_exchange_save_time")));
    }

    private void DrawArrivedCard(ExchangeData exchange)
    {
        // A reward of 0 means that no card is drawn yet. The result is kept on the exchange, so
        // later redraws show the same card, and it is the one ClaimCard pays out.
        if (exchange.exchangeReward == 0)
            exchange.DrawCard();

        rewardCardItem.Init(exchange.exchangeReward, false);
        rewardCardItem.DimEnabled = false;
    }

    private void OnClickAds() => RewardedAdvert.Watch(curTap == HotdogTab ? "exchange_h" : "exchange_c", Shorten);

    private void Shorten()
    {
        if (Running is not { } exchange)
            return;

        // An earlier start shortens the wait: with 1000 seconds left and a saving of 600, 400
        // remain. The caption in OfferShortening reads the same table value, so the promise and
        // the effect agree.
        exchange.StartTime = exchange.StartTime.AddSeconds(-Tables.DefineValue("card_exchange_save_time"));
        ExchangeRules.Save();
        GameRoot.Instance.EtcSystemTimer.CardExchangeUpdateImmediately();
        SetInfo();
    }

    private void OnClickExchangeComplete()
    {
        if (Running is not { } exchange)
            return;

        exchange.Report(finished: true);
        // Removed before anything is redrawn, so Running no longer finds it; the local variable
        // still carries what the claim needs.
        Player.CurExchangeData.Remove(exchange);
        if (curTap == CardTab)
            ClaimCard(exchange);
        else
            ClaimHotdogs(exchange);

        DrawInfo();
        ShowFirstOffer();
        ExchangeRules.Save();
    }

    private static void ClaimCard(ExchangeData exchange)
    {
        // Has to be asked before SetReward hands the card over, or a new card would already count
        // as owned.
        if (Player.GetManagerData(exchange.exchangeReward) == null)
            UI.OpenUI<PopupNewCard>(popup => popup.Show(exchange.exchangeReward));

        Player.SetReward(exchange.exchangeRewardType, exchange.exchangeReward, 1);
        SoundPlayer.Instance.PlaySound("get_card");
        GameRoot.Instance.NotificationSystem.RemoveOnceNotification(NotificationCategory.CardExchangeComplete);
        if (UI.GetUI<PopupCardInventory>() is { IsShown: true } inventory)
            inventory.SetInven();
    }

    private void ClaimHotdogs(ExchangeData exchange)
    {
        var counter = UI.GetUI<HUD>()?.GetHUDWorldPos(HOTDOG_ITEM_IDX) ?? Vector2.Zero;
        // The HUD isn't refreshed here; RefreshUICurrency goes to the flying effect as its
        // callback instead.
        Player.SetReward(RewardType.Currency, exchange.Row().reward_idx, exchange.exchangeCount, refreshHUD: false);
        UtilitySolvane.GoodsGetEffect(
            ClaimBtn.WorldPosition, Vector2.Zero, counter, (int)RewardType.Currency, GameRoot.CurHotdogIdx, $"{exchange.exchangeCount}",
            Player.RefreshUICurrency);
        GameRoot.Instance.NotificationSystem.RemoveOnceNotification(NotificationCategory.CardExchangeHotdog);
    }
}
