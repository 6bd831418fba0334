namespace Clinkworks.Platform;

/// <summary>A desktop has no share sheet, so the message goes to the clipboard.</summary>
public sealed class ClipboardShare(IDeviceBridge device) : IShareSheet
{
    public void Share(string subject, string text, Action<ShareResult> answered)
    {
        var result = device.CopyToClipboard(text) ? ShareResult.Shared : ShareResult.NotShared;
        World.Current.Post(() => answered(result));
    }
}
