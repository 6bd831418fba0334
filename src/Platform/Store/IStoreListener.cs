namespace Clinkworks.Platform;

/// <summary>Hears from the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(string reason);

    /// <summary>A completed transaction: a fresh purchase, or an old one delivered again.</summary>
    void ProcessPurchase(StoreProduct? product);

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailure reason);
}
