namespace Clinkworks;

/// <summary>The shop records of one game.</summary>
public sealed class ShopData : IClientData
{
    public List<PackageData> packageDatas { get; } = [];

    /// <summary>Null between the wipe of an event and the entry into the next.</summary>
    public RandomCardData? randomCardData { get; set; } = new();
}
