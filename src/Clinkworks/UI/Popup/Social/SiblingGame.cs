/*
 * Ties each game's name and gem table key to delegates that pick its link from the settings and
 * read or set its visited flag, so the popup needs no code per game.
 */
namespace Clinkworks;

/// <summary>One of our other games, whose link pays gems at the first visit.</summary>
public sealed record SiblingGame(
    string Name, string GemsKey, Func<GameSettings, string> Link, Func<UserDataSystem, bool> WasVisited, Action<UserDataSystem> MarkVisited)
{
    /// <summary>
    /// The order here is the order of the rows, and PopupOneLink.Set relies on it to match them.
    /// </summary>
    public static readonly IReadOnlyList<SiblingGame> All =
    [
        new("Pebbin", "promotion_pebbin_gem", s => s.PebbinLink, p => p.IsGoPebbinLink, p => p.IsGoPebbinLink = true),
        new("Tuskor", "promotion_tuskor_gem", s => s.TuskorLink, p => p.isGoTuskorLink, p => p.isGoTuskorLink = true),
        new("Zorbit", "promotion_tuskor_gem", s => s.ZorbitLink, p => p.isGoZorbitLink, p => p.isGoZorbitLink = true),
        new("Lunket", "promotion_lunket_gem", s => s.LunketLink, p => p.isGoLunketLink, p => p.isGoLunketLink = true),
    ];

    public int Gems => Tables.DefineValue(GemsKey);
}
