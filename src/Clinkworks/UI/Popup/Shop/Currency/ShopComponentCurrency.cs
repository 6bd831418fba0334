/*
 * Shows and sells the pack in row TableIdx of the currency table. OnActivate fills the tile from
 * that row. A tap leads to the store, to a shortage notice or to BuyForCurrency, and both ways of
 * paying end in Deliver.
 */
namespace Clinkworks;

/// <summary>One pack of the currency tab, sold in the store or for gems.</summary>
public sealed partial class ShopComponentCurrency : View
{
    /// <summary>
    /// Stands in price_idx for a pack paid with real money; other values name the currency that
    /// pays.
    /// </summary>
    private const int SoldInStore = -1;
    private const int SecondsOfIncome = 1;
    private const int Currency = (int)Config.RewardType.Currency;

    private Label ProductName = null!;
    private Label RewardValue = null!;
    private Label PirceValue = null!;
    private Image PirceIcon = null!;
    internal ToneButton PurchaseBtn = null!;
    private Image ProductImg = null!;
    internal Node NotiArrow = null!;
    private Node duration = null!;
    private Label durationText = null!;

    public int TableIdx { get; init; }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private ShopCurrencyData Row => Tables.Get<ShopCurrency>().GetData(TableIdx);

    private bool IsTimeWarp => Row.value_type == SecondsOfIncome;

    /// <summary>
    /// In a time warp row currency_value is a number of seconds, turned here into the income for
    /// that time. It is worked out on each read, so Deliver uses the value at that moment and not
    /// the one on the label.
    /// </summary>
    private BigInteger Amount => IsTimeWarp ? Player.GetOfflineValue(Row.currency_value) : Row.currency_value;

    public static bool IsBoostToken(int idx) => idx is >= 60000 and <= 69999;

    public void ShowNotiArrow(float time)
    {
        // Stops the delay of an earlier call, which would otherwise hide the arrow before the new
        // time is up.
        Tween.KillAll(NotiArrow);
        NotiArrow.Active = true;
        NotiArrow.Delay(time, () => NotiArrow.Active = false);
    }

    public void OnClickPurchase()
    {
        if (Row.price_idx == SoldInStore)
            StorePurchase.Buy(Row.product_id, TableIdx, "gem", "shop", Deliver);
        else if (Player.GetReward(Currency, Row.price_idx) < Row.price_value)
            Shortage.Show(Config.CASH_ITEM_IDX);
        else
            BuyForCurrency(Row);
    }

    protected override void OnActivate()
    {
        var (row, inStore) = (Row, Row.price_idx == SoldInStore);
        NotiArrow.Active = false;
        ProductName.Text = Texts.Get(row.name);
        ProductImg.Sprite = Config.Instance.GetShopIcon(row.icon);
        RewardValue.Text = IsTimeWarp ? Utility.CalculateMoneyToString(Amount) : $"{Amount}";
        duration.Active = IsTimeWarp;
        // The seconds are shown as hours: 7200 gives 2. The chip is hidden for other packs, so
        // their text does not matter.
        durationText.Text = Texts.Format("str_shop_warp_hours", TimeSpan.FromSeconds(row.currency_value).TotalHours);

        PurchaseBtn.Tone = inStore ? Tone.Green : Tone.Purple;
        PirceIcon.Active = !inStore;
        PirceIcon.Sprite = inStore ? null : Config.Instance.GetRewardIcon(Currency, row.price_idx);
        PirceValue.Text = inStore ? StorePrice.Of(row.product_id) : $"{row.price_value}";
        // Only a price in gems is reported; store and other prices count as 0.
        PirceValue.Get<GemShortfall>()!.Price = row.price_idx == Config.CASH_ITEM_IDX ? row.price_value : 0;
    }

    private void BuyForCurrency(ShopCurrencyData row)
    {
        // The price goes in as a negative amount, and is taken before the goods are delivered.
        Player.SetReward(Currency, row.price_idx, -row.price_value);
        SoundPlayer.Instance.PlaySound("purchase");
        Deliver();
        if (IsTimeWarp || row.price_idx != Config.CASH_ITEM_IDX)
            return;

        // The row number is joined to the kind of goods, so a hot dog pack in row 80201 is logged
        // as "hotdog_80201".
        var goods = row.reward_idx == Config.HOTDOG_ITEM_IDX ? "hotdog" : IsBoostToken(row.reward_idx) ? "booster" : "warp";
        GameAnalytics.LogGemsSpent(row.price_value, $"{goods}_{row.idx}");
    }

    private void Deliver()
    {
        // Boost tokens are items and go out under that reward type; all other goods count as
        // currency.
        var type = IsBoostToken(Row.reward_idx) ? (int)Config.RewardType.Item : Currency;
        UtilitySolvane.PlayGoodsEffect(Node.WorldPosition, type, Row.reward_idx, Amount);
        ProductImg.Punch();
    }
}
