namespace Clinkworks.Platform;

/// <summary>The in-app billing service.</summary>
public interface IStore
{
    /// <summary>Registers the products. Once it is ready the store delivers the purchases that it remembers.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener, IPurchaseSheet sheet);
}
