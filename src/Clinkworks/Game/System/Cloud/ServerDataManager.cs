namespace Clinkworks;

/// <summary>Uploads the whole save file to the cloud and brings it back.</summary>
public sealed partial class ServerDataManager : Singleton<ServerDataManager>
{
    private const float TimeoutSeconds = 30;

    // The first two are told true for a save and false for a load.
    private Action<bool>? OnSuccess;
    private Action<bool>? OnFailure;
    private Action? OnUIUpdate;

    /// <summary>When the last upload of this run was sent, by the device's clock.</summary>
    public DateTime SaveDateTime { get; set; }

    private static GameCenterManager CurrentCenter => GameCenterManager.Instance;

    public void SetOnSuccess(Action<bool>? callback) => OnSuccess = callback;

    public void SetOnFailure(Action<bool>? callback) => OnFailure = callback;

    /// <summary>Runs instead of the other two when nobody is signed in.</summary>
    public void SetOnUIUpdate(Action? callback) => OnUIUpdate = callback;

    public void SaveDataToServer()
    {
        if (!CheckSignedIn("toast_data_save_fail"))
            return;

        LockScreen(true);
        if (SaveRequest() is not { } json)
        {
            FinishSave(succeeded: false);
            return;
        }

        StartRoutine(PostJson(CloudProtocol.SaveFunction, json, reply => FinishSave(succeeded: reply is not null)));
    }

    /// <summary>
    /// With <paramref name="sceneReset"/>, replaces the save by the stored copy and rebuilds the game. Without it, only hands
    /// the reply to <paramref name="OnDataLoaded"/>, or null when there is none.
    /// </summary>
    public void LoadDataFromServer(bool sceneReset, Action<ResultLoadData?>? OnDataLoaded = null)
    {
        if (!CheckSignedIn("toast_data_load_fail"))
            return;

        LockScreen(true);
        StartRoutine(PostJson(CloudProtocol.LoadFunction, CloudProtocol.Write(new SendLoadData(CurrentCenter.UserId)), reply =>
        {
            var loaded = reply is not null && CloudProtocol.Read<ResultLoadData>(reply) is { items: not null } read ? read : null;
            if (sceneReset)
            {
                _ = FinishLoad(loaded?.items?.binary);
                return;
            }

            LockScreen(false);
            OnDataLoaded?.Invoke(loaded);
        }));
    }

    /// <summary>The upload of the whole file, stamped now; null when the file lacks the game being played, which must not replace a good copy.</summary>
    private string? SaveRequest()
    {
        if (Player.DataToString() is not { } binary)
            return null;

        SaveDateTime = TimeSystem.DeviceTime;
        var json = CloudProtocol.Write(new SendSaveData(CurrentCenter.UserId, SaveDateTime.Ticks, binary));
        Note($"Save Data == {json.Length} bytes");
        return json;
    }

    private void FinishSave(bool succeeded)
    {
        Note($"Save Result == {(succeeded ? "Success" : "Failure")}");
        if (succeeded)
        {
            NoteExchange();
            failureTold = false;
        }

        Log.Guard(succeeded ? OnSuccess : OnFailure, true);
        LockScreen(false);
    }

    /// <summary>Puts a copy in place of the save and rebuilds the game from it; false, with nothing changed, when it would not load.</summary>
    private bool FinishLoad(string? binary)
    {
        if (binary is null || !GameRoot.Instance.UserData.StringToData(binary))
        {
            Note("Load Result == Failure");
            Log.Guard(OnFailure, false);
            LockScreen(false);
            return false;
        }

        Note("Load Result == Data load success from server");
        NoteExchange();
        AllDataSetsToDatas();
        if (GameRoot.Instance.UISystem.GetUI<PopupOption>() is { IsShown: true } options)
            options.Hide();

        Log.Guard(OnSuccess, false);
        return true;
    }

    /// <summary>Hands on the text of a reply that reports success, and null for anything else.</summary>
    private static IEnumerator<Wait> PostJson(string function, string json, Action<string?> onReply) =>
        Post(function, json, reply => onReply(reply is not null && IsSuccess(reply) ? reply : null));

    /// <summary>Hands on the text of any reply, and null when none came.</summary>
    private static IEnumerator<Wait> Post(string function, string json, Action<string?> onReply)
    {
        var secret = CurrentCenter.Secret ?? "";
        var service = PlatformServices.Current.Cloud;
        var request = new TimedRequest<string>(cancel => service.PostAsync(function, json, secret, cancel), TimeoutSeconds);
        yield return Wait.For(request.Send());

        if (request.Reply is not { } reply)
            Log.Warning($"Server Data Manager: {request.Error}");

        onReply(request.Reply);
    }

    private static bool IsSuccess(string reply)
    {
        var result = CloudProtocol.Read<ResultData>(reply)?.result;
        Note($"result == {result?.ToString() ?? "unreadable"}, {reply.Length} bytes");
        return result == ResultData.Success;
    }

    private bool CheckSignedIn(string failureText)
    {
        if (CurrentCenter.IsLoggedIn && CurrentCenter.IsValidateID)
            return true;

        Note(CurrentCenter.IsLoggedIn ? $"User Id '{CurrentCenter.UserId}' not available." : "Not Logged In");
        ToastMessagePopup.Refuse(failureText);
        OnUIUpdate?.Invoke();
        CurrentCenter.Activate();
        CurrentCenter.LogIn(null);
        return false;
    }

    private static void LockScreen(bool locked) => GameRoot.Instance.UISystem.LockScreen(locked, locked);

    private static void Note(string message) => Log.Info($"Server Data Manager: {message}");
}
