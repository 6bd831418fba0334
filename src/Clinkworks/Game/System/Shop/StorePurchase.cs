namespace Clinkworks;

public static class StorePurchase
{
    /// <summary>Sells a store product, logs the sale, and tells the player when there was none.</summary>
    /// <param name="productId">The product in the store's catalogue.</param>
    /// <param name="idx">The table row that sells it.</param>
    /// <param name="type">Names the kind of goods in the analytics.</param>
    /// <param name="spot">Names the screen in the analytics.</param>
    /// <param name="grant">Hands over all the goods at once.</param>
    /// <param name="failed">Runs when the purchase was cancelled or refused.</param>
    public static void Buy(string productId, int idx, string type, string spot, Action grant, Action? failed = null) =>
        GameRoot.Instance.ShopSystem.InappPurchase(
            productId,
            idx,
            () =>
            {
                grant();
                GameAnalytics.Log("m_purchase_inapp", ("type", type), ("idx", idx), ("spot", spot));
            },
            () =>
            {
                failed?.Invoke();
                ToastMessagePopup.Refuse("str_purchase_failure");
            });
}
