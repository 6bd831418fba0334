namespace Clinkworks;

/// <summary>
/// The rules of the furniture album: a page for each world, with a piece for each of its stages and then the world's cat.
/// </summary>
public static class Album
{
    public const int Pieces = Config.STAGES_PER_WORLD;
    public const int Statue = Pieces + 1;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public static int StageOf(int world, int idx) => (world - 1) * Pieces + idx;

    public static int InstalledPieces(int world) => Player.CollectionData.Count(piece => piece.WorldIdx == world && piece.Idx != Statue);

    /// <summary>Whether an entry has been earned: a piece by clearing its stage, the cat by furnishing the whole page.</summary>
    public static bool IsEarned(int world, int idx) =>
        idx == Statue ? InstalledPieces(world) >= Pieces : StageOf(world, idx) < Player.StageIdx.Value;

    public static Sprite? Picture(int world, int idx) =>
        Config.Instance.GetBookIcon(idx == Statue ? $"statue{world}" : $"Furniture_{StageOf(world, idx):D2}");

    public static int CoinIdx(this Kiv.CollectionData row) => row.coin_type == 1 ? Config.ROULETTE_COIN_IDX : Config.MINIGAME_COIN_IDX;

    public static Sprite? CoinIcon(this Kiv.CollectionData row) => Config.Instance.GetRewardIcon(Config.RewardType.Currency, row.CoinIdx());
}
