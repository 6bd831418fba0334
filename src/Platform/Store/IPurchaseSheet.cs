namespace Clinkworks.Platform;

/// <summary>Where a store asks the player to confirm a purchase.</summary>
public interface IPurchaseSheet
{
    void Ask(StoreProduct product, Action<bool> confirmed);
}
