namespace Clinkworks.Platform;

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    IReadOnlyDictionary<string, StoreProduct> Products { get; }

    /// <summary>Starts a purchase, which the listener hears the end of exactly once.</summary>
    void InitiatePurchase(StoreProduct product);
}
