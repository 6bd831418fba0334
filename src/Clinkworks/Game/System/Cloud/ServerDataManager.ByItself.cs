namespace Clinkworks;

// The uploads that the game makes by itself, after a clear or a purchase. They run behind the game and never lock the screen:
// the player did not ask for them and must not wait for them. One that fails is said once and tried again later.
//
// A data folder that has never exchanged a copy with this player's cloud may be a second computer, signed in with a copied
// secret: its first upload must not replace a copy that has got further without the player's word.
public sealed partial class ServerDataManager
{
    private const string ExchangedKey = "CloudExchangedWith";

    // Long enough that a service which is down is not pestered, short enough that a clear is soon in the cloud.
    private const float RetrySeconds = 60;

    private bool uploading;
    private bool uploadAgain;
    // Until an upload succeeds again, the player has heard that they fail.
    private bool failureTold;
    private Routine? retry;

    /// <summary>Whether an upload that the game makes by itself is on its way.</summary>
    public bool IsUploadingByItself => uploading;

    /// <summary>Whether an upload that the game made by itself has failed, and waits to be tried again.</summary>
    public bool RetriesUpload => retry is { IsRunning: true };

    /// <summary>Uploads, unless the game runs over a damaged save or the cloud holds a copy that has got further.</summary>
    public void UploadByItself()
    {
        if (Player.IsOnDamagedSave)
        {
            Note("Save Data == not sent, as the game runs over a damaged save");
            return;
        }

        // What is on its way is already old: the newer game goes after it.
        if (uploading)
        {
            uploadAgain = true;
            return;
        }

        retry?.Stop();
        uploading = true;
        if (!CurrentCenter.IsLoggedIn || !CurrentCenter.IsValidateID)
        {
            Note("Save Data == not sent, as nobody is signed in");
            CurrentCenter.Activate();
            CurrentCenter.LogIn(null);
            FinishByItself(succeeded: false);
        }
        else if (Prefs.GetString(ExchangedKey) == CurrentCenter.UserId)
        {
            SendByItself();
        }
        else
        {
            StartRoutine(Post(CloudProtocol.LoadFunction, CloudProtocol.Write(new SendLoadData(CurrentCenter.UserId)), CompareWithCloud));
        }
    }

    private void SendByItself()
    {
        if (SaveRequest() is not { } json)
        {
            FinishByItself(succeeded: false);
            return;
        }

        StartRoutine(PostJson(CloudProtocol.SaveFunction, json, reply =>
        {
            if (reply is not null)
                NoteExchange();

            FinishByItself(reply is not null);
        }));
    }

    private void FinishByItself(bool succeeded)
    {
        Note($"Save Result by itself == {(succeeded ? "Success" : "Failure, to be tried again")}");
        uploading = false;
        if (succeeded)
        {
            failureTold = false;
        }
        else
        {
            if (!failureTold)
                ToastMessagePopup.Toast("toast_data_auto_save_fail");

            failureTold = true;
            retry = StartRoutine(RetryLater());
        }

        if (uploadAgain)
        {
            uploadAgain = false;
            UploadByItself();
        }
    }

    private IEnumerator<Wait> RetryLater()
    {
        yield return Wait.RealSeconds(RetrySeconds);
        UploadByItself();
    }

    // The service says "nothing stored" as it says every other refusal, and an upload after any of them is either the
    // first copy or refused in turn. With no reply at all, nothing is known, so nothing is sent until it is tried again.
    private void CompareWithCloud(string? reply)
    {
        if (reply is null)
        {
            Note("Save Data == not sent, as the cloud's copy could not be asked for");
            FinishByItself(succeeded: false);
            return;
        }

        var items = IsSuccess(reply) ? CloudProtocol.Read<ResultLoadData>(reply)?.items : null;
        var cloud = items?.binary is { } binary ? Player.ReadCopy(binary) : null;
        var here = cloud is null ? null : Player.DataToString() is { } mine ? Player.ReadCopy(mine) : null;
        if (cloud is null || here is null || !SaveProgress.Of(cloud).IsFurtherThan(SaveProgress.Of(here)))
        {
            SendByItself();
            return;
        }

        // Nothing failed: the player chooses, and the upload that they ask for there is theirs.
        Note("Save Data == not sent, as the cloud's copy has got further");
        FinishByItself(succeeded: true);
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
