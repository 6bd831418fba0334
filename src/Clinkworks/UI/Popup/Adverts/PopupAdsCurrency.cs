/*
 * Hands out the flying bag's reward, once for an advert or to a VIP and doubled for gems. Set must
 * be called on opening: it pauses the bag, copies the current offer and fills in the texts and
 * prices. The three ways to collect end in Grant, which marks the reward as received, plays the
 * goods effect and hides the popup. OnHideAfter then lets the bag fly on or removes it, and
 * restarts the wait for the next one.
 */
namespace Clinkworks;

/// <summary>What the flying bag holds: once for an advert or for a VIP, twice for gems.</summary>
[UIPath("UI/Popup/PopupAdsCurrency")]
public sealed partial class PopupAdsCurrency : UIBase
{
    internal Button AdsBtn = null!;
    internal Button CashBtn = null!;
    internal Button VipBtn = null!;
    internal Button VipBannerBtn = null!;
    private Node VipBannerRoot = null!;
    private Label RewardText = null!;
    private Rig RewardSpine = null!;
    internal Label CashText = null!;
    private Image RewardIcon = null!;
    private int rewardType;
    private int rewardIdx;
    private BigInteger rewardCnt;
    private int consumeCash;
    private FlyAds? flyObj;
    private bool receiveReward;

    private static GameRoot Game => GameRoot.Instance;

    /// <summary>
    /// Tags the advert and the gem spending by what the bag holds; anything but hot dogs and keys
    /// is tagged as money.
    /// </summary>
    private string Reference => rewardIdx switch
    {
        Config.HOTDOG_ITEM_IDX or Config.EVENT_HOTDOG_ITEM_IDX => "fly_hotdog",
        Config.NORMAL_KEY_ITEM_IDX => "fly_silver",
        Config.GOLD_KEY_ITEM_IDX => "fly_gold",
        _ => "fly_money",
    };

    public void Set(FlyAds flyobj)
    {
        flyObj = flyobj;
        flyObj.Pause();
        receiveReward = false;

        var offer = Game.FlyADSystem;
        (rewardType, rewardIdx, rewardCnt) = (offer.rewardType, offer.rewardIdx, offer.rewardCnt);
        // Has to follow the copying above, because GemPrice reads rewardType and rewardIdx.
        consumeCash = GemPrice(offer);
        RewardText.Text = Utility.CalculateMoneyToString(rewardCnt);
        RewardSpine.Play(FlyAds.Clip, loop: true);
        CashText.Text = $"{consumeCash}";
        CashText.Get<GemShortfall>()?.Price = consumeCash;
        RewardIcon.Sprite = Config.Instance.GetRewardIcon(rewardType, rewardIdx);
        ShowButtons();
        Game.PluginSystem.ADProp.ShowBannerAD(BannerPosition.BottomCenter);
    }

    public override void OnHideBefore()
    {
        base.OnHideBefore();
        Game.PluginSystem.ADProp.HideBannerAD();
    }

    public override void OnHideAfter()
    {
        base.OnHideAfter();
        flyObj?.Resume();
        Game.FlyADSystem.ResetCoolTime(false);
        // After a reward the bag goes inactive, which kills its flight, so EndPos does not restart
        // the wait a second time. Without one it flies on from where it was paused.
        if (receiveReward)
            flyObj?.Active = false;
    }

    /// <summary>
    /// Money is priced by the income it stands for, over fly_ads_money_time; other rewards have a
    /// flat gem price.
    /// </summary>
    private int GemPrice(FlyADSystem offer)
    {
        if (rewardType != (int)Config.RewardType.Currency || rewardIdx is not (Config.MONEY_ITEM_IDX or Config.EVENT_MONEY_ITEM_IDX))
            return offer.fly_ads_gem_price;

        return Tables.Get<ShopCurrency>().GemPriceOfIncome(offer.fly_ads_money_time);
    }

    private void ShowButtons() => AdvertKit.ShowForPlayer(AdsBtn, VipBtn, VipBannerRoot);

    private void OnClickAds()
    {
        if (!receiveReward)
            RewardedAdvert.Watch(Reference, () => Grant(AdsBtn, rewardCnt));
    }

    private void OnClickCash()
    {
        if (receiveReward || Shortage.OfGems(consumeCash))
            return;

        GameAnalytics.LogGemsSpent(consumeCash, Reference);
        Game.UserData.ConsumCash(consumeCash);
        Grant(CashBtn, rewardCnt * 2);
    }

    private void OnClickVip()
    {
        if (!receiveReward)
            Grant(VipBtn, rewardCnt);
    }

    private void OnClickVipPopup()
    {
        if (!receiveReward)
            VipOffer.Open("flyAds", ShowButtons);
    }

    private void Grant(Node from, BigInteger count)
    {
        // Set before Hide, since OnHideAfter reads it to decide whether the bag stays; it also
        // turns away further clicks while the popup closes.
        receiveReward = true;
        UtilitySolvane.PlayGoodsEffect(from.WorldPosition, rewardType, rewardIdx, count);
        Hide();
    }
}
