namespace Kiv;

/// <summary>Offers that trade spare copies for a reward after a wait.</summary>
public sealed class CardExchange() : Table<CardExchangeData, int>(row => row.idx);

public record struct CardExchangeData
{
    public int idx { get; set; }

    /// <summary>0 in the normal game, 1 in the event game.</summary>
    public int stage_type { get; set; }

    public string name { get; set; }

    /// <summary>Shown before the exchange starts.</summary>
    public string desc_1 { get; set; }

    /// <summary>Shown while it runs.</summary>
    public string desc_2 { get; set; }

    /// <summary>The tab: 1 hot dogs, 2 cards.</summary>
    public int type { get; set; }

    public int card_type { get; set; }
    public int grade { get; set; }
    public int cum { get; set; }
    public int need_point { get; set; }
    public int reward_type { get; set; }

    /// <summary>The currency on the hot-dog tab, the <see cref="RandomGroup"/> on the card tab.</summary>
    public int reward_idx { get; set; }

    public int reward_value { get; set; }

    /// <summary>Seconds until the reward can be collected.</summary>
    public int time { get; set; }

    /// <summary>The first stage on which this set of rows applies.</summary>
    public int start_stage { get; set; }
}
