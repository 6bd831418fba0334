namespace Clinkworks.Platform;

/// <summary>Where an advert service draws.</summary>
public interface IAdvertScreen
{
    /// <summary>Covers the game with an advert. <paramref name="closed"/> learns whether it ran to its end.</summary>
    void Play(AdvertKind kind, Action<bool> closed);

    void ShowBanner(BannerPosition position);

    void HideBanner();
}
