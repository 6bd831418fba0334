/*
 * Checks what the game shares with services outside its tables: the store's catalogue, the joke
 * adverts and the flying advert's rig. Faults in the catalogue are reported against the file as a
 * whole, those in shop offers against their table row.
 */
using System.Text.Json;

namespace Clinkworks.Workbench;

public sealed class ServiceChecks : Checks
{
    private static readonly SourceLine Catalogue = new("store/catalogue.json");

    public void TheStoreSellsWhatTheShopOffers()
    {
        // ReadCatalogue has already reported why it failed, so going on would only add a fault for
        // every offer.
        if (ReadCatalogue() is not { } products)
            return;

        var offers = Rows<ShopPackageData>().Select(offer => (Id: offer.Row.product_id, offer.At))
            .Concat(Rows<ShopCurrencyData>().Select(offer => (Id: offer.Row.product_id, offer.At)))
            .Concat(Rows<ShopVIPData>().Select(offer => (Id: offer.Row.purchase_key, offer.At)));
        // An empty id means that the offer is not sold through the store. ShopChecks decides which
        // offers may be so.
        foreach (var (id, at) in offers.Where(offer => offer.Id != ""))
            Require(at, products.Any(product => product.Id == id), $"the store's catalogue has no \"{id}\"");

        foreach (var product in products)
        {
            Require(Catalogue, product.Price > 0, $"\"{product.Id}\" needs a price");
            // Both sides are truth values that must agree: a VIP id with a consumable kind fails,
            // and so does any other id with a lasting kind.
            Require(Catalogue, product is { Id: ProductIds.Vip or ProductIds.VipSale } == (product.Kind != ProductKind.Consumable),
                $"\"{product.Id}\": VIP lasts and nothing else does, since even a pass is sold again in each event");
        }
    }

    public void EveryJokeAdvertIsDrawnAndWritten()
    {
        var at = new SourceLine("text/adverts.csv");
        foreach (var advert in JokeAdvert.All)
        {
            NeedArt(at, advert.Picture);
            NeedText(at, advert.NameKey);
            NeedText(at, advert.SloganKey);
        }
    }

    public void TheBagFliesInEveryTheme()
    {
        // One row stands for its theme, and theme 3 asks for the clip Fly_Money_Event_03.
        foreach (var (row, at) in Rows<EventInfoData>().DistinctBy(entry => entry.Row.theme))
            NeedRig(at, FlyAds.RigAddress, ["Fly_Money", $"Fly_Money_Event_{row.theme:D2}"]);
    }

    private IReadOnlyList<ProductDefinition>? ReadCatalogue()
    {
        try
        {
            return ProductCatalogue.Load(Content.Folder).Products;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Content.Fault(Catalogue, error.Message);
            return null;
        }
    }
}
