using Clinkworks;

namespace Kiv;

/// <summary>The manager cards.</summary>
public sealed class Card() : Table<CardData, int>(row => row.idx);

public record struct CardData
{
    /// <summary>1 for the event game only, 2 for the normal game only, anything else for both.</summary>
    public int open_type { get; set; }

    public int idx { get; set; }
    public string name { get; set; }

    /// <summary>A <see cref="Config.E_CARDTYPE"/>.</summary>
    public int type { get; set; }

    /// <summary>1 Normal, 2 Rare, 3 Unique, 4 Special.</summary>
    public int grade { get; set; }

    /// <summary>The room in which the special buff applies, or -1.</summary>
    public int buff_object { get; set; }

    /// <summary>The special buff's <see cref="Config.E_BUFFTYPE"/>.</summary>
    public int buff_type { get; set; }

    /// <summary>The special buff, in percent.</summary>
    public int buff_value { get; set; }

    /// <summary>The price of one copy in the shop's random offer.</summary>
    public int hotdog_price { get; set; }

    /// <summary>The price of one missing copy when a level-up is topped up.</summary>
    public int gem_price { get; set; }

    public string img { get; set; }

    /// <summary>What a spare copy is worth in the exchange.</summary>
    public int point { get; set; }

    /// <summary>The <see cref="Config.E_BUFFTYPE"/> that grows with the card's level; it picks the level table.</summary>
    public int bonus_type { get; set; }

    /// <summary>Weight in the shop's random offer; 0 keeps the card out.</summary>
    public int shop_ratio { get; set; }

    /// <summary>The stage band in which the shop offers the card; 0 or less for always.</summary>
    public int shop_stage { get; set; }
}
