/*
 * Sells the catalogue's products through the store and reports each outcome to the caller's
 * callback. OnCreate starts the set-up, and requests are refused until the store hands over its
 * controller and extensions in OnInitialized. BuyProductID then records the request and passes it
 * on; the store replies through ProcessPurchase or OnPurchaseFailed, and both end in Answer, which
 * clears the request and calls back. Restores use the same callback field and the same Answer, so
 * a purchase and a restore cannot be pending together.
 */
using System.Globalization;
using Clinkworks;

namespace Kiv;

/// <summary>Buys one product at a time from the store. Every request is answered exactly once.</summary>
public sealed partial class InAppPurchaseManager : Component, IStoreListener
{
    private IStoreController? storeController;
    private IStoreExtensions? extensionProvider;
    /// <summary>
    /// Belongs to the pending purchase or restore. It may be null while one is pending, which is
    /// why IsBusy does not look at it.
    /// </summary>
    private Action<Result>? onCompeleteAction;
    private string? pendingProductId;

    public enum Result
    {
        Failed,
        Success,
    }

    /// <summary>The shop table index of the last purchase that was started.</summary>
    public int tableIdx { get; private set; }

    /// <summary>Only this kind of store needs to be asked to restore purchases.</summary>
    public bool IsAppleStore => extensionProvider?.Kind == StoreKind.Apple;

    private bool IsBusy => pendingProductId != null || recoveryVIP;

    public static void PopulateConfigurationBuilder(List<ProductDefinition> configuration, ProductCatalogue catalogue) =>
        configuration.AddRange(catalogue.Products.Where(product => product.IsValid));

    public bool IsInitialized() => storeController != null && extensionProvider != null;

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;

        // The catalogue is the game's first use of the JSON reader, which takes a launch a while to warm up, so it is read on another
        // core while the game starts, and handed to the store with the next frame.
        var content = World.Current.ContentFolder;
        var catalogue = Task.Run(() => ProductCatalogue.Load(content));
        World.Current.Post(() =>
        {
            List<ProductDefinition> configuration = [];
            // Waits here if the catalogue is still loading, and throws here if the load failed.
            PopulateConfigurationBuilder(configuration, catalogue.GetAwaiter().GetResult());
            PlatformServices.Current.Store.Initialize(configuration, this, new PurchaseSheet.Opener());
        });
    }

    public void BuyProductID(string productId, int _tableIdx, Action<Result>? onCompeleteAction)
    {
        if (storeController == null)
        {
            Refuse(onCompeleteAction, "BuyProductID FAIL. Not initialized.");
        }
        else if (FindProduct(productId) is not { AvailableToPurchase: true } product || IsBusy)
        {
            // Also reached while a purchase or restore is pending; Refuse calls only the callback
            // passed in, so the pending request keeps its own.
            Refuse(onCompeleteAction, "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            (this.onCompeleteAction, pendingProductId, tableIdx) = (onCompeleteAction, product.Id, _tableIdx);
            // The request is recorded first, because ProcessPurchase knows a purchase by
            // pendingProductId and the store may reply before this call returns.
            StartPurchase(storeController, product);
        }
    }

    public StoreProduct? GetProduct(string? productID)
    {
        if (storeController == null || string.IsNullOrEmpty(productID))
            Log.Error("product attempted to get unknown product " + productID);

        // The error above does not end the method: before the store is ready this gives null. An
        // id that the store does not list also gives null, but without an error.
        return FindProduct(productID);
    }

    public bool checkItemBought(string productId) => FindProduct(productId)?.OrderId != null;

    public bool checkItemBougthAnything() => storeController?.Products.Values.Any(product => product.OrderId != null) ?? false;

    void IStoreListener.OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (storeController, extensionProvider) = (controller, extensions);
        Log.Info("OnInitialized : PASS");
    }

    void IStoreListener.OnInitializeFailed(string reason) => Log.Warning(reason);

    void IStoreListener.OnPurchaseFailed(StoreProduct? product, PurchaseFailure reason)
    {
        Answer(Result.Failed);
        Log.Info($"The purchase of '{product?.StoreSpecificId}' failed: {reason}");
    }

    void IStoreListener.ProcessPurchase(StoreProduct? product)
    {
        if (product?.OrderId == null)
        {
            Answer(Result.Failed);
        }
        else if (product.Id == pendingProductId)
        {
            // Only a purchase asked for in this run is reported; a delivery that goes to Restore
            // is not counted as new revenue.
            ReportRevenue(product);
            Answer(Result.Success);
        }
        else
        {
            Restore(product.Id);
        }
    }

    protected override void OnCreate() => InitializePurchasing();

    private static void Refuse(Action<Result>? callback, string reason)
    {
        Log.Warning(reason);
        callback?.Invoke(Result.Failed);
    }

    /// <summary>
    /// A null id is replaced, since a dictionary lookup throws on a null key.
    /// </summary>
    private StoreProduct? FindProduct(string? productId) => storeController?.Products.GetValueOrDefault(productId ?? "");

    private void StartPurchase(IStoreController store, StoreProduct product)
    {
        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        try
        {
            store.InitiatePurchase(product);
        }
        catch (Exception error)
        {
            Log.Warning("BuyProductID: FAIL. Exception during purchase. " + error.Message);
            Answer(Result.Failed);
        }
    }

    private void ReportRevenue(StoreProduct product)
    {
        var analytics = GameRoot.Instance.PluginSystem.AnalyticsProp;
        // Keeps the decimal point whatever the device's language: 4.99 is sent as "4.99", not
        // "4,99".
        var price = product.LocalPrice.ToString(CultureInfo.InvariantCulture);
        analytics.InAppPurchaseEvent(product.IsoCurrencyCode, product.Id, price, product.OrderId);
        if (IsAppleStore)
            analytics.Adjust_InAppEvent(product.IsoCurrencyCode, product.Id, price);
    }

    // Cleared before the call, so that the callback may start the next purchase.
    private void Answer(Result result)
    {
        var callback = onCompeleteAction;
        (onCompeleteAction, pendingProductId, recoveryVIP) = (null, null, false);
        // A timer left running after a restore was answered would, within its 5 seconds, answer
        // Failed to the next request.
        restoreTimeout?.Stop();
        callback?.Invoke(result);
    }
}
