namespace Clinkworks.Platform;

/// <summary>The two kinds of advert that cover the game.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
}
