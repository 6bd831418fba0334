namespace Clinkworks;

public static class StorePrice
{
    /// <summary>The store's price of a product as the player reads it, or "None" when the store does not sell it.</summary>
    public static string Of(string? productId) => GameRoot.Instance.InappManager.GetProduct(productId)?.LocalizedPrice ?? "None";
}
