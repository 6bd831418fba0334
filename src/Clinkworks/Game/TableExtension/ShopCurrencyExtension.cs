namespace Clinkworks;

public static class ShopCurrencyExtension
{
    private const int MoneyPack = 80101;
    private const int EventMoneyPack = 89101;

    /// <summary>The gems that so many seconds of income cost: what the shop's money pack does, second for second.</summary>
    public static int GemPriceOfIncome(this ShopCurrency packs, int seconds)
    {
        var pack = packs.GetData(GameRoot.isEventMode ? EventMoneyPack : MoneyPack);
        return pack.currency_value == 0 ? 0 : (int)((long)seconds * pack.price_value / pack.currency_value);
    }
}
