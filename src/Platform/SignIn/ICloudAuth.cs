namespace Clinkworks.Platform;

/// <summary>Trades a game-services code for the user that the cloud save knows.</summary>
public interface ICloudAuth
{
    /// <summary>Answers once, on the main thread.</summary>
    void SignIn(string authCode, Action<CloudSignIn> ended);
}
