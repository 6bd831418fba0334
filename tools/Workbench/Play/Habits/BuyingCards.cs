namespace Clinkworks.Workbench;

/// <summary>Buys the shop's card offers with hot dogs that are to spare, or that a quest wants spent.</summary>
public sealed class BuyingCards(Hands hands) : Habit(hands)
{
    private const int Offers = 3;

    public override TimeSpan Rest => TimeSpan.FromMinutes(2);

    public override bool Act()
    {
        var budget = IsAsked(QuestKind.Spend, Config.HOTDOG_ITEM_IDX) ? Player.Hotdog.Value : Player.Hotdog.Value / 4;
        var slot = Enumerable.Range(0, Offers).Select(Game.Shop.RandomCards.GetItemIdx).ToList()
            .FindIndex(card => card > 0 && Tables.Get<Card>().GetData(card).hotdog_price <= budget);
        if (slot < 0 || !IsOpen("shop_random_card"))
            return false;

        var shelf = Hands.OpenChestShelf().Node.GetAll<ShopComponentRandomCard>().FirstOrDefault();
        return Hands.TryTap(shelf?.cardList[slot].BuyBtn);
    }
}
