namespace Kiv;

/// <summary>Packs of currency and boost tokens.</summary>
public sealed class ShopCurrency() : Table<ShopCurrencyData, int>(row => row.idx);

public record struct ShopCurrencyData
{
    public int idx { get; set; }
    public string name { get; set; }

    /// <summary>An item from 60000 to 69999, otherwise a currency.</summary>
    public int reward_idx { get; set; }

    /// <summary>1 when <see cref="currency_value"/> is seconds of offline earnings.</summary>
    public int value_type { get; set; }

    public int currency_value { get; set; }

    /// <summary>The currency paid, or -1 for a store product.</summary>
    public int price_idx { get; set; }

    public int price_value { get; set; }
    public string icon { get; set; }
    public string product_id { get; set; }
}
