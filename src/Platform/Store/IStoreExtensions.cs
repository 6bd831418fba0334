namespace Clinkworks.Platform;

/// <summary>What differs from one family of stores to another.</summary>
public interface IStoreExtensions
{
    StoreKind Kind { get; }

    /// <summary>Delivers the lasting purchases again. The answer says only that the store was reached, not that it held any.</summary>
    void RestoreTransactions(Action<bool> answered);
}
