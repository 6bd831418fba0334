namespace Clinkworks.Platform;

/// <summary>No server pushes to a desktop, so nothing ever arrives.</summary>
public sealed class InertPushMessaging : IPushMessaging
{
    public event EventHandler<string>? TokenReceived { add { } remove { } }

    public event EventHandler<PushMessage>? MessageReceived { add { } remove { } }
}
