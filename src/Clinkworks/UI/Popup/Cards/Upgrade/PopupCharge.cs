/*
 * Prices the gap between what the player owns and what the card's next level asks for, then sells
 * that gap in one purchase. SetData has to run first: it stores the card, both shortfalls and the
 * price, and PurchaseItem charges and grants those stored numbers without working them out again.
 * The popup hides itself once the goods are granted.
 */
using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>Sells, for gems, exactly the copies and hot dogs that a card's next level still lacks.</summary>
[UIPath("UI/Popup/PopupCharge")]
public sealed partial class PopupCharge : UIBase
{
    private Label TitleText = null!;
    private Label PriceText = null!;
    internal Button PurchaseBtn = null!;
    private Node CardObj = null!;
    private ItemCard CardItem = null!;
    private Label RewardCardText = null!;
    private Node ItemObj = null!;
    private Image ItemImg = null!;
    private Label ItemName = null!;
    private Label RewardItemText = null!;
    internal Label chargeDesc = null!;

    private int curCardIdx;
    private int CardCount;
    private int ItemCount;
    private int Price;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public void SetData(int cardIdx)
    {
        var card = Tables.Get<Card>().GetData(cardIdx);
        var need = Tables.Get<Card>().GetUpgradeData(cardIdx, CardExtension.OwnedLevel(cardIdx));
        curCardIdx = cardIdx;
        // With 7 of 10 copies held, CardCount is 3. A card without manager data counts as 0 held,
        // and a surplus is clamped to 0 so that it can't lower the price.
        CardCount = Math.Max(need.needCard - (Player.GetManagerData(cardIdx)?.ManagerCount ?? 0), 0);
        ItemCount = Math.Max(need.needCurrency - Player.Hotdog.Value, 0);
        Price = CardCount * card.gem_price + ItemCount * Tables.DefineValue("hotgot_gem_price");

        TitleText.Text = Texts.Get(card.name);
        CardObj.Active = CardCount > 0;
        CardItem.Init(cardIdx, false);
        RewardCardText.Text = $"x{CardCount}";
        ItemObj.Active = ItemCount > 0;
        ItemImg.Sprite = CardLooks.HotdogIcon;
        ItemName.Text = Texts.Get(Tables.Get<Currency>().GetData(GameRoot.CurHotdogIdx).name);
        RewardItemText.Text = $"x{ItemCount}";
        PriceText.Text = $"{Price}";
        PriceText.Get<GemShortfall>()!.Price = Price;
        // "So close!" only when the player holds at least half of each thing the level needs.
        var close = CardCount * 2 <= need.needCard && ItemCount * 2 <= need.needCurrency;
        // Lacking 5 of 10 copies still counts as close, as 5 * 2 <= 10, but lacking 6 does not.
        chargeDesc.Text = Texts.Get(close ? "str_charge_desc" : "str_charge_desc_far");
    }

    private void PurchaseItem()
    {
        // The check comes before anything is charged or granted, so a shortage leaves the player's
        // data as it was and the popup open.
        if (Shortage.OfGems(Price))
            return;

        Player.ConsumCash(Price);
        Player.SetReward(RewardType.Currency, GameRoot.CurHotdogIdx, ItemCount);
        Player.SetReward(RewardType.Card, curCardIdx, CardCount, refreshHUD: false);
        GameAnalytics.LogGemsSpent(Price, ItemCount == 0 ? "upgrade_card" : CardCount == 0 ? "upgrade_hotdog" : "upgrade_ch");
        SoundPlayer.Instance.PlaySound("purchase");
        if (ItemCount > 0)
            UtilitySolvane.PlayGoodsEffect(ItemObj.WorldPosition, (int)RewardType.Currency,
                GameRoot.CurHotdogIdx, ItemCount, Player.RefreshUICurrency);

        Hide();
    }
}
