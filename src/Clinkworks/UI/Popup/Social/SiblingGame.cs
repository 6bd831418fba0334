namespace Clinkworks;

/// <summary>One of our other games, whose link pays gems at the first visit.</summary>
public sealed record SiblingGame(
    string Name, string GemsKey, Func<GameSettings, string> Link, Func<UserDataSystem, bool> WasVisited, Action<UserDataSystem> MarkVisited)
{
    public static readonly IReadOnlyList<SiblingGame> All =
    [
        new("Pebbin", "promotion_pebbin_gem", links => links.PebbinLink, player => player.IsGoPebbinLink, player => player.IsGoPebbinLink = true),
        new("Tuskor", "promotion_tuskor_gem", links => links.TuskorLink, player => player.isGoTuskorLink, player => player.isGoTuskorLink = true),
        new("Zorbit", "promotion_tuskor_gem", links => links.ZorbitLink, player => player.isGoZorbitLink, player => player.isGoZorbitLink = true),
        new("Lunket", "promotion_lunket_gem", links => links.LunketLink, player => player.isGoLunketLink, player => player.isGoLunketLink = true),
    ];

    public int Gems => Tables.DefineValue(GemsKey);
}
