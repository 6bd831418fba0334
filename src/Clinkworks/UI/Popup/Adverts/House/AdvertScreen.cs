/*
 * Puts full-screen adverts and at most one banner under the world's root. Both draw on the same
 * turn counter, so an advert of either kind moves the next one on to another product.
 */
namespace Clinkworks;

/// <summary>Draws the local advert service's adverts above the game, each product in its turn.</summary>
public sealed class AdvertScreen : IAdvertScreen
{
    private int turn = (int)Dice.Visual(0, JokeAdvert.All.Count);
    private AdvertBanner? banner;

    public void Play(AdvertKind kind, Action<bool> closed) =>
        new FullScreenAdvert(NextAdvert(), kind, closed).Assemble(World.Current.Root);

    public void ShowBanner(BannerPosition position)
    {
        // Asking again for the same position keeps the banner and uses up no turn.
        if (banner?.Position == position)
            return;

        HideBanner();
        banner = new AdvertBanner(NextAdvert(), position).Assemble(World.Current.Root);
    }

    public void HideBanner()
    {
        banner?.Active = false;
        banner?.Node.Destroy();
        banner = null;
    }

    /// <summary>
    /// The remainder wraps the turn: with five products, turn 4 takes the last and turn 5 the
    /// first.
    /// </summary>
    private JokeAdvert NextAdvert() => JokeAdvert.All[turn++ % JokeAdvert.All.Count];
}
