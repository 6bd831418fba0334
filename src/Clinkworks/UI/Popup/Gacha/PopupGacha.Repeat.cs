/*
 * Offers further draws from the box screen once a box is open. SetRetryType picks the buttons: a
 * single free repeat, by advert or VIP, and paid repeats for as long as keys or gems last. Both
 * routes end in Repeat, which calls the action given to Set.
 */
namespace Clinkworks;

public sealed partial class PopupGacha
{
    internal Button retryADBtn = null!;
    internal Button retryCashBtn = null!;
    internal Button retryVipBtn = null!;
    private Image retryGoodsImage = null!;
    internal Label retryGoodsText = null!;
    internal Node adNoti = null!;

    private int retryChestIdx;

    private static bool IsVip => GameRoot.Instance.ShopSystem.VIP;

    /// <summary>
    /// With a table value of 3 this holds when 2, 5 or 8 quests have been collected, as one is
    /// added first. A value of 0 turns it off.
    /// </summary>
    private static bool InterstitialIsDue => Tables.DefineValue("interstitial_ad_quest") is var every and not 0
        && (Player.CurQuestData.Count(quest => quest.ReceviedProperty.Value) + 1) % every == 0;

    private ShopChestData RetryChest => Tables.Get<ShopChest>().GetData(retryChestIdx);

    private bool HasKeys => (Player.GetItemData(RetryChest.price_idx)?.Count ?? 0) >= RetryChest.price_value;

    /// <summary>
    /// The index is tested first because NoChest is -1 and closing resets it to 0, and neither
    /// should reach the table lookup in HasKeys.
    /// </summary>
    private bool CanPayAgain => retryChestIdx > 0 && (HasKeys || Player.Cash.Value >= RetryChest.gem_price);

    /// <summary>Chooses the repeats on offer: one for an advert, or any number at a chest's price.</summary>
    public void SetRetryType(bool ad, int chestIdx)
    {
        var byAdvert = ad && Player.StageIdx.Value >= Tables.OpenStage("quest_2x_reward_ad");
        retryVipBtn.Active = byAdvert;
        retryADBtn.Active = byAdvert && !IsVip;
        adNoti.Active = retryADBtn.Active && InterstitialIsDue;

        // A VIP's repeat is free, so it is not to be walked past.
        closeBtn!.Active = !(byAdvert && IsVip);
        retryChestIdx = chestIdx;
        refreshRetryBtn();
    }

    private void refreshRetryBtn()
    {
        retryCashBtn.Active = CanPayAgain;
        if (!CanPayAgain)
            return;

        retryGoodsText.Text = $"{(HasKeys ? RetryChest.price_value : RetryChest.gem_price)}";
        retryGoodsImage.Sprite = HasKeys
            ? Config.Instance.GetRewardIcon(Config.RewardType.Item, RetryChest.price_idx)
            : Config.Instance.GetRewardIcon(Config.RewardType.Currency, Config.CASH_ITEM_IDX);
    }

    private void OnClickCash()
    {
        if (CanPayAgain)
        {
            PayForRepeat();
            Repeat();
        }

        // Paying may have used up what the next repeat would cost, so the button is checked again.
        refreshRetryBtn();
    }

    private void PayForRepeat()
    {
        // Remembers the means of payment before anything is spent: afterwards HasKeys could turn
        // false and the log would name gems.
        var (row, withKeys) = (RetryChest, HasKeys);
        if (!withKeys)
            Player.ConsumCash(row.gem_price);
        else if (Player.GetItemData(row.price_idx) is { } keys)
            keys.SetCnt(keys.Count - row.price_value);

        ChestDraws.OpenBoxLog(
            withKeys ? ChestDraws.PaidWithKeys : ChestDraws.PaidWithGems, retryChestIdx, 1, withKeys ? 0 : row.gem_price);
    }

    private void OnClickAD()
    {
        // OnHideBefore shows an interstitial while this mark is active, so a tap on the advert
        // button clears it.
        adNoti.Active = false;
        RewardedAdvert.Watch("quest", TakeFreeRepeat, WithdrawFreeRepeat);
    }

    private void OnClickVip()
    {
        if (IsVip)
            TakeFreeRepeat();
        else
            VipOffer.Open("gacha", TakeFreeRepeat);
    }

    private void TakeFreeRepeat()
    {
        WithdrawFreeRepeat();
        Repeat();
    }

    /// <summary>
    /// Ends the one free repeat and gives back the close button that SetRetryType hides from a VIP.
    /// </summary>
    private void WithdrawFreeRepeat()
    {
        retryADBtn.Active = retryVipBtn.Active = adNoti.Active = false;
        closeBtn!.Active = true;
    }

    private void Repeat() => MoreAction?.Invoke(this);
}
