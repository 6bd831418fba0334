namespace Clinkworks;

// The uploads that the game makes by itself, after a clear or a purchase. A data folder that has never exchanged a copy with
// this player's cloud may be a second computer, signed in with a copied secret: its first upload must not replace a copy
// that has got further without the player's word.
public sealed partial class ServerDataManager
{
    private const string ExchangedKey = "CloudExchangedWith";

    /// <summary>Uploads, unless the game runs over a damaged save or the cloud holds a copy that has got further.</summary>
    public void UploadByItself()
    {
        if (Player.IsOnDamagedSave)
        {
            Note("Save Data == not sent, as the game runs over a damaged save");
            return;
        }

        if (!CurrentCenter.IsLoggedIn || !CurrentCenter.IsValidateID || Prefs.GetString(ExchangedKey) == CurrentCenter.UserId)
        {
            SaveDataToServer();
            return;
        }

        LockScreen(true);
        StartRoutine(Post(CloudProtocol.LoadFunction, CloudProtocol.Write(new SendLoadData(CurrentCenter.UserId)), reply =>
        {
            LockScreen(false);
            CompareWithCloud(reply);
        }));
    }

    // The service says "nothing stored" as it says every other refusal, and an upload after any of them is either the
    // first copy or refused in turn. With no reply at all, nothing is known, so nothing is sent until the next time.
    private void CompareWithCloud(string? reply)
    {
        if (reply is null)
        {
            Note("Save Data == not sent, as the cloud's copy could not be asked for");
            return;
        }

        var items = IsSuccess(reply) ? CloudProtocol.Read<ResultLoadData>(reply)?.items : null;
        var cloud = items?.binary is { } binary ? Player.ReadCopy(binary) : null;
        var here = cloud is null ? null : Player.DataToString() is { } mine ? Player.ReadCopy(mine) : null;
        if (cloud is null || here is null || !SaveProgress.Of(cloud).IsFurtherThan(SaveProgress.Of(here)))
        {
            SaveDataToServer();
            return;
        }

        Note("Save Data == not sent, as the cloud's copy has got further");
        var saved = items!.saveDate is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : (DateTime?)null;
        GameRoot.Instance.UISystem.OpenUI<PopupCloudAhead>(popup => popup.Set(SaveProgress.Of(cloud), SaveProgress.Of(here), saved));
    }

    /// <summary>A new player, started over a missing or reset file, has exchanged no copy with the cloud yet.</summary>
    public static void ForgetExchange() => Prefs.DeleteKey(ExchangedKey);

    private static void NoteExchange()
    {
        if (CurrentCenter.IsValidateID)
            Prefs.SetString(ExchangedKey, CurrentCenter.UserId);
    }
}
