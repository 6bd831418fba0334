using System.Security.Cryptography;

namespace Clinkworks.Platform;

/// <summary>Signs in whoever owns the data folder. The identity is a random secret, made once and kept there.</summary>
public sealed class LocalSignIn(string dataFolder) : IGameServices, ICloudAuth
{
    public const string SecretFileName = "sign-in.secret";

    private const int CodeLength = 32;

    private readonly HashSet<string> issuedCodes = [];

    public SignInFault Fault { get; set; }

    public void Authenticate(Action<SignInStatus> answered) =>
        Answer(answered, Fault == SignInFault.Authenticate ? SignInStatus.InternalError : SignInStatus.Success);

    public void RequestServerSideAccess(bool forceRefresh, Action<string> answered) =>
        Answer(answered, Fault == SignInFault.EmptyCode ? "" : IssueCode());

    public void SignIn(string authCode, Action<CloudSignIn> ended) => Answer(ended, Redeem(authCode));

    private static void Answer<T>(Action<T> callback, T answer) => World.Current.Post(() => callback(answer));

    private string IssueCode()
    {
        var code = RandomNumberGenerator.GetHexString(CodeLength, lowercase: true);
        issuedCodes.Add(code);
        return code;
    }

    private CloudSignIn Redeem(string authCode)
    {
        if (Fault == SignInFault.CloudCanceled)
        {
            return new(SignInStatus.Canceled);
        }

        if (!issuedCodes.Remove(authCode))
        {
            return new(SignInStatus.InternalError, Failure: "The code is unknown or was used before.");
        }

        var path = Path.Combine(dataFolder, SecretFileName);
        try
        {
            // A damaged secret is left for its owner to restore: a new one would orphan the cloud save.
            return ReadOrMakeSecret(path) is { } secret
                ? new(SignInStatus.Success, new CloudUser(CloudIdentity.UserIdOf(secret), "Governor", secret))
                : new(SignInStatus.InternalError, Failure: $"{SecretFileName} is damaged.", DamagedFile: path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(SignInStatus.InternalError, Failure: error.Message);
        }
    }

    /// <summary>The secret in the file, made first where there is none; null when the file holds something else.</summary>
    private static string? ReadOrMakeSecret(string path)
    {
        if (!File.Exists(path))
        {
            OwnerOnlyFile.Write(path, CloudIdentity.NewSecret());
        }

        var secret = File.ReadAllText(path).Trim();
        return CloudIdentity.IsSecret(secret) ? secret : null;
    }
}
