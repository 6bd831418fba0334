namespace Clinkworks.Platform;

/// <summary>Proves who the player is. Each request is answered once, on the main thread.</summary>
public interface IGameServices
{
    void Authenticate(Action<SignInStatus> answered);

    /// <summary>Answers with a one-time code for <see cref="ICloudAuth"/>, or with an empty text.</summary>
    void RequestServerSideAccess(bool forceRefresh, Action<string> answered);
}
