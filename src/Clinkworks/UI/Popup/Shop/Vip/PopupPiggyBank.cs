/*
 * Shows how many gems are saved against two limits from the define table: the amount from which
 * the bank can be bought, and its capacity. OnStart writes the marks, which depend on the limits
 * alone, while OnShowBefore redraws the rest from PiggyCash at each showing. A purchase ends in
 * PayOut, which plays the gems' flight, resets the bank and closes the popup.
 */
namespace Clinkworks;

/// <summary>The gems that have been put by, and the price of breaking them out.</summary>
[UIPath("UI/Popup/PopupPiggyBank")]
public sealed partial class PopupPiggyBank : UIBase
{
    /// <summary>
    /// One row serves for the store product, the index passed with the purchase and the currency
    /// that flies out.
    /// </summary>
    private const int PiggyRowIdx = 80399;

    private readonly Label[] SliderTexts = new Label[3];
    private Image PiggyImage = null!;
    internal Button PurchaseBtn = null!;
    private Label PriceText = null!;
    private Label EarnGemText = null!;
    private Bar EarnGemSlider = null!;
    private Node EnablePurchaseTarget = null!;
    private Label description = null!;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static ShopCurrencyData Row => Tables.Get<ShopCurrency>().GetData(PiggyRowIdx);

    private static int BuyableFrom => Tables.DefineValue("piggy_bank_active");

    private static int Capacity => Tables.DefineValue("piggy_bank_save_max");

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        var gems = Player.PiggyCash.Value;
        // The higher limit is tested first, since a full bank passes both tests. With limits of
        // 100 and 300, 50 gems give 1, 100 give 2 and 300 give 3, and D2 turns 2 into the icon
        // suffix "02".
        var fullness = gems >= Capacity ? 3 : gems >= BuyableFrom ? 2 : 1;
        PiggyImage.Sprite = Config.Instance.GetDynamicIcon($"Dynamic_Icon_Piggy_{fullness:D2}");
        description.Text = Texts.Get(gems >= Capacity ? "str_piggy_full" : "str_piggy_desc");
        // Without the cast this would be whole-number division, and the gauge would stay empty
        // until the bank was full.
        EarnGemSlider.Value = (float)gems / Capacity;
        EarnGemText.Text = $"{gems}";
        PurchaseBtn.Interactable = gems >= BuyableFrom;
        PriceText.Text = StorePrice.Of(Row.product_id);
    }

    public void OnClickPurchase() => StorePurchase.Buy(Row.product_id, PiggyRowIdx, "piggyBank", "popup", PayOut);

    protected override void OnStart()
    {
        (SliderTexts[0].Text, SliderTexts[1].Text, SliderTexts[2].Text) = ("0", $"{BuyableFrom}", $"{Capacity}");
        // Puts the flag at the limit's share of the bar: with limits of 100 and 300, a third of
        // the way along.
        EnablePurchaseTarget.Position = EnablePurchaseTarget.Position with { X = EarnGemSlider.Width * BuyableFrom / Capacity };
    }

    private void PayOut()
    {
        // The effect needs the saved amount, so it has to read PiggyCash before the reset below.
        UtilitySolvane.PlayGoodsEffect(PiggyImage.WorldPosition, (int)Config.RewardType.Currency, Row.reward_idx, Player.PiggyCash.Value);
        Player.ResetPiggyCash();
        Prefs.SetInt(Config.PiggyActivePopupKey, 0);
        Prefs.SetInt(Config.PiggyMaxPopupKey, 0);
        Hide();
    }
}
