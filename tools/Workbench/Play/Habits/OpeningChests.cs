namespace Clinkworks.Workbench;

/// <summary>Opens the free chest when it is due, uses every key, and spends spare gems on gold chests.</summary>
public sealed class OpeningChests(Hands hands) : Habit(hands)
{
    private const int GemsKept = 100;

    public override TimeSpan Rest => TimeSpan.FromSeconds(45);

    public override bool Act()
    {
        if (!IsOpen("shop"))
            return false;

        var chests = ChestDraws.OnSale().FindAll(CanOpen);
        if (chests.Count == 0)
            return false;

        // The staff chests all take the same key, so the choice turns with the keys that are left.
        var chest = chests[(KeysFor(chests[0]) + Player.StageIdx.Value) % chests.Count];
        var box = Hands.OpenChestShelf().Node.GetAll<RandomBox>().FirstOrDefault(box => box.TableIdx == chest.idx)
            ?? throw new DistractedException($"chest {chest.idx}");
        if (chest.price_idx == 0)
            Hands.Tap(box.ADBtn);
        else
            Hands.Tap(Hands.Open<PopupChest>(box.KeyBtn.Active ? box.KeyBtn : box.CashBtn).OneTryBtn);
        return true;
    }

    private int KeysFor(ShopChestData chest) => Player.GetItemData(chest.price_idx)?.Count ?? 0;

    private bool CanOpen(ShopChestData chest) => chest.price_idx == 0
        ? Game.Shop.RandomCards.FBRemainTimeProperty.Value < 0
        : KeysFor(chest) >= chest.price_value
            || (chest.price_idx == Config.GOLD_KEY_ITEM_IDX && !GameRoot.isEventMode && Player.Cash.Value >= chest.gem_price + GemsKept);
}
