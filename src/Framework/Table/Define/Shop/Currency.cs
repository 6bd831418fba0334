namespace Kiv;

/// <summary>Names and icons of the currencies.</summary>
public sealed class Currency() : Table<CurrencyData, int>(row => row.idx);

public record struct CurrencyData
{
    public int idx { get; set; }
    public string name { get; set; }
    public string img { get; set; }
}
