/*
 * Plays an in-app store on the player's own machine. Initialize keeps the listener and the sheet
 * and posts Open, which builds the offers, reports the store ready and delivers remembered
 * purchases. A purchase goes from the sheet to Settle, which reports a failure or hands the
 * listener the product with a new order id. Sales of lasting products are also written to the
 * ReceiptBook, where the next start finds them. Initialize has to come first, because the listener
 * and the sheet are null until then.
 */
using System.Globalization;

namespace Clinkworks.Platform;

/// <summary>A store that asks, takes no money, and remembers the purchases that last.</summary>
public sealed class LocalStore(string dataFolder) : IStore, IStoreController, IStoreExtensions
{
    private readonly ReceiptBook receipts = new(dataFolder);
    private readonly Dictionary<string, StoreProduct> products = [];
    private readonly HashSet<string> lasting = [];
    private IStoreListener listener = null!;
    private IPurchaseSheet sheet = null!;

    public StoreFault Fault { get; set; }

    public StoreKind Kind { get; set; } = StoreKind.Android;

    public IReadOnlyDictionary<string, StoreProduct> Products => products;

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener, IPurchaseSheet sheet)
    {
        (this.listener, this.sheet) = (listener, sheet);
        World.Current.Post(() => Open(products));
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (Fault == StoreFault.Start)
        {
            throw new InvalidOperationException("The store cannot take an order now.");
        }

        sheet.Ask(product, confirmed => World.Current.Post(() => Settle(product, confirmed)));
    }

    public void RestoreTransactions(Action<bool> answered) => World.Current.Post(() =>
    {
        DeliverLastingPurchases();
        answered(true);
    });

    private void Open(IReadOnlyList<ProductDefinition> definitions)
    {
        if (Fault == StoreFault.Initialize)
        {
            listener.OnInitializeFailed("The store is unavailable.");
            return;
        }

        var orders = receipts.Read();
        foreach (var definition in definitions)
        {
            // A product without a receipt gets a null order id, which keeps it out of the delivery
            // below.
            products[definition.Id] = Offer(definition) with { OrderId = orders.GetValueOrDefault(definition.Id) };
        }

        lasting.UnionWith(definitions.Where(product => product.Kind != ProductKind.Consumable).Select(product => product.Id));
        // The listener receives its controller before the first delivery, so it can look products
        // up when ProcessPurchase arrives.
        listener.OnInitialized(this, this);
        DeliverLastingPurchases();
    }

    private StoreProduct Offer(ProductDefinition definition) => new(
        definition.Id,
        definition.StoreIds?.GetValueOrDefault(Kind) ?? definition.Id,
        definition.Price,
        "USD",
        string.Create(CultureInfo.InvariantCulture, $"${definition.Price:0.00}"));

    private void DeliverLastingPurchases()
    {
        // A consumable sold in this session has an order id too, so the check against lasting is
        // what stops it from being delivered again.
        foreach (var product in products.Values.Where(product => product.OrderId is not null && lasting.Contains(product.Id)).ToList())
        {
            listener.ProcessPurchase(product);
        }
    }

    private void Settle(StoreProduct product, bool confirmed)
    {
        if (!confirmed || Fault == StoreFault.Payment)
        {
            listener.OnPurchaseFailed(product, confirmed ? PurchaseFailure.PaymentDeclined : PurchaseFailure.UserCancelled);
            return;
        }

        // With LostRecord the listener hears of a purchase that has no order id, and neither the
        // offer nor the receipts change.
        listener.ProcessPurchase(Fault == StoreFault.LostRecord ? product with { OrderId = null } : Sell(product));
    }

    private StoreProduct Sell(StoreProduct product)
    {
        var orderId = $"LOCAL-{Guid.NewGuid():N}";
        if (lasting.Contains(product.Id))
        {
            receipts.Keep(product.Id, orderId);
        }

        return products[product.Id] = product with { OrderId = orderId };
    }
}
