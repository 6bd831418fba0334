using Clinkworks;

namespace Kiv;

public static class LocalizeExtension
{
    /// <summary>The text of a key in the player's language; null when the table lacks the key.</summary>
    public static string? GetString(this Localize tableData, string? key) => tableData.GetData(key).In(GameRoot.Instance.UserData.Language);

    /// <summary>The name of a currency, a card or an item; other rewards have none.</summary>
    public static string? GetItemName(this Localize tableData, int rewardType, int rewardIdx) => (Config.RewardType)rewardType switch
    {
        Config.RewardType.Item => tableData.GetString(Tables.Get<Item>().GetData(rewardIdx).name),
        Config.RewardType.Card => tableData.GetString(Tables.Get<Card>().GetData(rewardIdx).name),
        Config.RewardType.Currency => tableData.GetString(Tables.Get<Currency>().GetData(rewardIdx).name),
        _ => "",
    };

    /// <summary>One language's column. An empty one stays empty: no language stands in for another.</summary>
    public static string? In(this LocalizeData row, Config.Language language) => language switch
    {
        Config.Language.ko => row.ko,
        Config.Language.ja => row.ja,
        Config.Language.es => row.es,
        Config.Language.tw => row.tw,
        Config.Language.ru => row.ru,
        Config.Language.de => row.de,
        Config.Language.pt => row.pt,
        Config.Language.fr => row.fr,
        _ => row.en,
    };
}
