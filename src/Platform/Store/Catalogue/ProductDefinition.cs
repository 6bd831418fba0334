namespace Clinkworks.Platform;

/// <summary>A product of the catalogue.</summary>
/// <param name="Id">The id that the shop's tables use.</param>
/// <param name="Price">The list price, in the catalogue's currency.</param>
/// <param name="Kind">Only a product that is not consumable is remembered by the store.</param>
/// <param name="StoreIds">The product's id in the stores that know it by another one.</param>
/// <param name="Payouts">What the store may say that it gives.</param>
public sealed record ProductDefinition(
    string Id,
    decimal Price,
    ProductKind Kind = ProductKind.Consumable,
    IReadOnlyDictionary<StoreKind, string>? StoreIds = null,
    IReadOnlyList<Payout>? Payouts = null)
{
    public bool IsValid => !string.IsNullOrWhiteSpace(Id);
}
