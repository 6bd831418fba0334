namespace Clinkworks;

/// <summary>Signs the player in, in the background, and knows the user id that keys the cloud save.</summary>
public sealed class GameCenterManager
{
    private const string NobodyId = "-";

    internal string authCode = "";
    private ICloudAuth? auth;
    private bool hasToldOfDamage;
    private CloudUser? user;

    public static GameCenterManager Instance => World.Current.GetOrCreate<GameCenterManager>();

    /// <summary>A user id set by hand, which debug builds use while nobody is signed in.</summary>
    public string? ManualKey { get; set; }

    public bool IsLoggedIn => user != null;

    public string UserId => user?.UserId ?? (Services.Settings.DebugBuild ? DebugUserId : NobodyId);

    /// <summary>What proves <see cref="UserId"/> to the cloud save; empty while nobody is signed in. Never log it.</summary>
    public string Secret => user?.Secret ?? "";

    public bool IsValidateID => UserId is not (null or "" or NobodyId or "UnknownID");

    private static PlatformServices Services => PlatformServices.Current;

    private string DebugUserId => string.IsNullOrWhiteSpace(ManualKey) ? Services.Settings.DebugUserId : ManualKey;

    public void Activate() => Log.Info("GameCenterManager : Activate");

    /// <summary>Nobody hears how it ends: <paramref name="cb"/> is never called.</summary>
    public void LogIn(Action? cb = null)
    {
        Log.Info("GameCenterManager : LogIn");
        LogIn_AOS(cb);
    }

    public void LogIn_AOS(Action? cb = null)
    {
        Log.Info("GameCenterManager : LogIn_AOS");
        Services.GameServices.Authenticate(ProcessAuthentication);
    }

    private void ProcessAuthentication(SignInStatus status)
    {
        Log.Info($"GameCenterManager : ProcessAuthentication = {status}");
        if (status == SignInStatus.Success)
            Services.GameServices.RequestServerSideAccess(forceRefresh: false, SignInToCloud);
    }

    private void SignInToCloud(string code)
    {
        if (string.IsNullOrEmpty(code))
            return;

        Log.Info("Login Test: Success");
        authCode = code;
        auth = Services.CloudAuth;
        auth.SignIn(authCode, FinishSignIn);
    }

    private void FinishSignIn(CloudSignIn result)
    {
        if (result.DamagedFile is { } damaged)
        {
            Log.Warning($"The sign-in failed: {result.Failure}");
            TellOfDamage(damaged);
            return;
        }

        if (result.User == null)
        {
            Log.Error(result.Status == SignInStatus.Canceled ? "The sign-in was cancelled." : $"The sign-in failed: {result.Failure}");
            return;
        }

        user = result.User;
        Log.Info("Login Test: Android ID == " + user.UserId);
        Log.Info($"Login Test: User signed in successfully == {user.DisplayName} ({user.UserId})");
    }

    // Once a run: a retried sign-in meets the same file, and the player has been told where it is.
    private void TellOfDamage(string file)
    {
        if (hasToldOfDamage)
            return;

        hasToldOfDamage = true;
        GameRoot.Instance.UISystem.OpenUI<PopupMessage>(box =>
            box.Set(Texts.Get("str_signin_damaged_title"), $"{Texts.Get("str_signin_damaged_desc")}\n{file}"));
    }
}
