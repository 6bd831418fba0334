namespace Clinkworks.Platform;

/// <summary>A product as the store offers it to this player.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId, decimal LocalPrice, string IsoCurrencyCode, string LocalizedPrice)
{
    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>The order id of the last completed purchase that the store holds, or null.</summary>
    public string? OrderId { get; init; }
}
