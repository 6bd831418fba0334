namespace Clinkworks.Platform;

/// <summary>Messages pushed to the device by a server.</summary>
public interface IPushMessaging
{
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;
}
