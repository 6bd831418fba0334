namespace Clinkworks.Platform;

/// <summary>The family of a store, which decides how purchases are restored and reported.</summary>
public enum StoreKind
{
    Android,
    Apple,
}
