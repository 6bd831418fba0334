namespace Clinkworks;

/// <summary>The chests, and under them the random cards.</summary>
public sealed class ShopContentsChest : IShopContents
{
    private ShopComponentRandomBox chests = null!;
    private ShopComponentRandomCard randomCard = null!;

    protected override void OnActivate() => randomCard.Init();

    protected override Node Build() => ShopKit.Shelves(Embed(out chests), Embed(out randomCard));
}
