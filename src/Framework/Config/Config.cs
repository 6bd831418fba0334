using Kiv;

namespace Clinkworks;

/// <summary>What the whole game shares: constants, enums, the named colours and the icons by name.</summary>
public sealed partial class Config(IReadOnlyList<Config.TextColor> colorDefines) : SingletonScriptableObject<Config>, ILoader
{
    private readonly Dictionary<string, Color> colors =
        colorDefines.DistinctBy(entry => entry.key_string).ToDictionary(entry => entry.key_string, entry => entry.color);

    private readonly Dictionary<(string Atlas, string Key), Sprite?> sprites = [];

    public IReadOnlyList<TextColor> ColorDefines => colorDefines;

    public void Load()
    {
    }

    /// <summary>A named colour; failing that the default's, and failing that white.</summary>
    public Color GetColor(string key, string defaultColor = "") =>
        colors.TryGetValue(key, out var color) || colors.TryGetValue(defaultColor, out color) ? color : Color.White;

    public Sprite? GetDynamicIcon(string? key) => FindSprite("dynamic", key);

    public Sprite? GetCardIcon(string? key) => FindSprite("card", key);

    public Sprite? GetShopIcon(string? key) => FindSprite("shop", key);

    public Sprite? GetTargetIcon(string? key) => FindSprite("target", key);

    public Sprite? getJailerIcon(string? key) => FindSprite("jailer", key);

    public Sprite? GetBookIcon(string? key) => FindSprite("book", key);

    /// <summary>A layer of a numbered background. The backgrounds share one folder, and each name begins with its number.</summary>
    public Sprite? GetBGImage(int idx, string key) =>
        key.StartsWith($"Background_{idx}_", StringComparison.Ordinal) ? FindSprite("bg", key) : null;

    /// <summary>The icon of a reward; card boxes and time warps have none.</summary>
    public Sprite? GetRewardIcon(int rewardType, int rewardIdx) => GetRewardIcon((RewardType)rewardType, rewardIdx);

    /// <inheritdoc cref="GetRewardIcon(int, int)"/>
    public Sprite? GetRewardIcon(RewardType rewardType, int rewardIdx) => rewardType switch
    {
        RewardType.Currency => GetDynamicIcon(Tables.Get<Currency>().GetData(rewardIdx).img),
        RewardType.Card => GetCardIcon(Tables.Get<Card>().GetData(rewardIdx).img),
        RewardType.Item => GetItemIcon(Tables.Get<Item>().GetData(rewardIdx).icon),
        RewardType.Gacha => GetDynamicIcon("Dynamic_Icon_CardSet"),
        _ => null,
    };

    private Sprite? GetItemIcon(string? key) => GetShopIcon(key) ?? GetDynamicIcon(key);

    private Sprite? FindSprite(string atlas, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        return sprites.TryGetValue((atlas, key), out var sprite) ? sprite : sprites[(atlas, key)] = Sprite.Find($"{atlas}/{key}");
    }
}
