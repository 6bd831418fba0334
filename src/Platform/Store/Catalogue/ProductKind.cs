namespace Clinkworks.Platform;

/// <summary>Whether a product is used up, kept for good or rented.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
