/*
 * Asks the player to confirm buying a product, showing its name and price. Opener puts the sheet
 * under the current world's root, and both buttons end in Close, with true for buying and false
 * for refusing.
 */
namespace Clinkworks;

/// <summary>The local store's question before a purchase.</summary>
public sealed class PurchaseSheet(StoreProduct product, Action<bool> confirmed) : SystemDialog(confirmed)
{
    internal Button buyBtn = null!;
    internal Button cancelBtn = null!;

    protected override Node Build() =>
        Kit.Popup("str_store_title",
            Kit.Showcase(Tone.Green, 270,
                Kit.Icon("pictures/Store_Till", 240).At(-130, 0),
                Kit.Title(NameKey()).InSize(32).Sized(250, 120).At(136, 50),
                Kit.Value(size: 52).Saying(product.LocalizedPrice).Tinted(Tone.Gold.Light).Sized(250, 70).At(136, -50)),
            Kit.Body("str_store_no_charge"),
            Kit.Row(
                Kit.Button(out cancelBtn, "str_store_cancel", Tone.Red).OnClick(OnBack),
                Kit.Button(out buyBtn, "str_store_buy", Tone.Green).OnClick(Buy)));

    /// <summary>
    /// Going back counts as a refusal, and the cancel button shares this path.
    /// </summary>
    protected override void OnBack() => Close(false);

    private void Buy()
    {
        // Without a sound player the purchase still goes through, only silently.
        SoundPlayer.Instance?.PlaySound("purchase");
        Close(true);
    }

    /// <summary>
    /// Tries packages, then currency, then VIP, moving on while the name is null. A VIP row matches
    /// by the end of the product's id.
    /// </summary>
    private string? NameKey() =>
        Tables.Get<ShopPackage>().DataList.Find(row => row.product_id == product.Id).name
        ?? Tables.Get<ShopCurrency>().DataList.Find(row => row.product_id == product.Id).name
        ?? Tables.Get<ShopVIP>().DataList.Find(row => product.Id.EndsWith(row.purchase_key, StringComparison.Ordinal)).name;

    public sealed class Opener : IPurchaseSheet
    {
        public void Ask(StoreProduct product, Action<bool> confirmed) =>
            new PurchaseSheet(product, confirmed).Assemble(World.Current.Root);
    }
}
