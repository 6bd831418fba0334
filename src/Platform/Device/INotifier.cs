namespace Clinkworks.Platform;

/// <summary>Puts a notification on the desktop. Called on a timer's thread, while the game stands still.</summary>
public interface INotifier
{
    void Notify(string title, string text);
}
