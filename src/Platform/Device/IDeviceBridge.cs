namespace Clinkworks.Platform;

/// <summary>What the game asks of the device that it runs on.</summary>
public interface IDeviceBridge
{
    /// <summary>The system language as a short code; traditional Chinese is "tw".</summary>
    string GetLanguage();

    /// <summary>Must come before the first reminder.</summary>
    void CreateNotificationChannel();

    /// <summary>Shows a reminder after a delay, in place of any that waits under the same id.</summary>
    void CallNotification(int id, string title, string text, int seconds);

    void ClearNotification(int[] ids);

    /// <summary>Opens an http or https address in the browser; false for any other address, or when that failed.</summary>
    bool OpenLink(string address);

    bool CopyToClipboard(string text);

    void Exit();
}
