/*
 * Brings back a VIP purchase made earlier, by a route that depends on the store. On an Apple store
 * RestorePurchase records the caller, starts a timer and asks the store; a VIP delivery or the
 * timer, whichever comes first, then replies through Answer. On another store the delivery comes
 * without a request, and Restore starts a routine that unlocks the product itself.
 */
using Clinkworks;

namespace Kiv;

public sealed partial class InAppPurchaseManager
{
    private const float RestoreSeconds = 5;

    private Routine? restoreTimeout;

    /// <summary>True while a restore waits for its answer.</summary>
    public bool recoveryVIP { get; private set; }

    /// <summary>Answers <see cref="Result.Success"/> only when the store delivers VIP, because the caller grants VIP on it.</summary>
    public void RestorePurchase(Action<Result>? onCompeleteAction)
    {
        if (extensionProvider == null)
        {
            Refuse(onCompeleteAction, "RestorePurchases FAIL. Not initialized.");
        }
        else if (!IsAppleStore)
        {
            Refuse(onCompeleteAction, "RestorePurchases FAIL. Not supported on this platform. Current = " + extensionProvider.Kind);
        }
        else if (IsBusy)
        {
            Refuse(onCompeleteAction, "RestorePurchases FAIL. Another request is pending.");
        }
        else
        {
            Log.Info("RestorePurchases started ...");
            (this.onCompeleteAction, recoveryVIP) = (onCompeleteAction, true);
            // Started before the store is asked, so that a delivery made during the request finds
            // a timer to stop.
            restoreTimeout = StartRoutine(WaitTime(RestoreSeconds, () => Answer(Result.Failed)));
            extensionProvider.RestoreTransactions(reached =>
                Log.Info($"RestorePurchases continuing: {reached}. If no further messages, no purchases available to restore."));
        }
    }

    public static IEnumerator<Wait> WaitTime(float time, Action? End)
    {
        yield return Wait.Seconds(time);
        End?.Invoke();
    }

    /// <summary>
    /// Called by ProcessPurchase for a delivery that is not the pending purchase; products other
    /// than the two VIP ones are ignored.
    /// </summary>
    private void Restore(string productId)
    {
        if (productId is not (ProductIds.Vip or ProductIds.VipSale))
            return;

        if (recoveryVIP)
            Answer(Result.Success);
        else if (!IsAppleStore)
            StartRoutine(RestoreVip(productId));
    }

    private static IEnumerator<Wait> RestoreVip(string productId)
    {
        // The store is ready long before the player's data, whose loading would undo the restore.
        var game = GameRoot.Instance;
        yield return Wait.Until(() => game.UserData.isInit);

        game.ShopSystem.Unlock(productId);
    }
}
