namespace Clinkworks.Platform;

/// <summary>Lets the player pass a message on.</summary>
public interface IShareSheet
{
    /// <summary>Always answers, once, on the main thread.</summary>
    void Share(string subject, string text, Action<ShareResult> answered);
}
