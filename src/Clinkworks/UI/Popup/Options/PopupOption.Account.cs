/*
 * Saves to the cloud, loads from it, and restores VIP from the store. Each cloud request first
 * sets the service's listeners through ListenToCloud, then starts, and its result comes back to
 * Success or OnFailure. ShowSaveTime writes the date of the cloud's copy, whether it comes from a
 * finished save or from AskSaveTime's query.
 */
namespace Clinkworks;

// What the settings ask of the outside: the cloud's copy of the save, and the store's record of VIP.
public sealed partial class PopupOption
{
    internal Button SaveDtBtn = null!;
    internal Button LoadDtBtn = null!;
    internal Label LastSaveTime_save = null!;
    internal Label LastSaveTime_load = null!;

    private static ServerDataManager Cloud => ServerDataManager.Instance;

    private static void ListenToCloud(Action<bool>? success, Action<bool>? failure, Action? signedOut)
    {
        Cloud.SetOnSuccess(success);
        Cloud.SetOnFailure(failure);
        Cloud.SetOnUIUpdate(signedOut);
    }

    private static void OnFailure(bool isSave) => ToastMessagePopup.Refuse(isSave ? "toast_data_save_fail" : "toast_data_load_fail");

    private static void OnClickRestore()
    {
        if (Game.ShopSystem.VIP)
            return;

        // The screen stays locked until the store replies; the callback unlocks it before looking
        // at the result, so a failure frees it too.
        Game.UISystem.LockScreen(true, true);
        Game.InappManager.RestorePurchase(result =>
        {
            Game.UISystem.LockScreen(false);
            if (result == InAppPurchaseManager.Result.Success)
                RestoreVip();
            else
                ToastMessagePopup.Refuse("str_purchase_failure");
        });
    }

    private static void RestoreVip() =>
        Game.ShopSystem.Unlock(Game.UserData.BuyInappIds.Contains(ProductIds.Vip) ? ProductIds.VipSale : ProductIds.Vip);

    private void Save()
    {
        ListenToCloud(Success, OnFailure, Hide);
        Cloud.SaveDataToServer();
    }

    private void Load()
    {
        ListenToCloud(Success, OnFailure, Hide);
        Cloud.LoadDataFromServer(sceneReset: true);
    }

    /// <summary>
    /// After a load, Hide closes the window from the load page; after a save the page stays up with
    /// its new date.
    /// </summary>
    private void Success(bool isSave)
    {
        if (!isSave)
        {
            Hide();
            return;
        }

        ShowSaveTime(Cloud.SaveDateTime.Ticks);
        ToastMessagePopup.Toast("toast_data_save_success");
    }

    /// <summary>
    /// A reply without items or a date arrives as null, which ShowSaveTime takes for no copy.
    /// </summary>
    private void AskSaveTime() => Cloud.LoadDataFromServer(sceneReset: false, reply => ShowSaveTime(reply?.items?.saveDate));

    private void ShowSaveTime(long? ticks)
    {
        // Comparisons with null are false, so null counts as unknown. The bounds also keep the
        // DateTime constructor from throwing on ticks outside its range.
        var known = ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
        LastSaveTime_save.Text = LastSaveTime_load.Text =
            known ? Durations.DateAndTime(new DateTime(ticks!.Value)) : Texts.Get("str_cloud_none");

        // With no copy in the cloud there is nothing to load: the button greys beside the words that say so, and a tap still says why.
        if (LoadDtBtn is ToneButton load)
            load.LooksDisabled = !known;
    }
}
