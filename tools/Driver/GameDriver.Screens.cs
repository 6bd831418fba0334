namespace Clinkworks.Driver;

public sealed partial class GameDriver
{
    public GameRoot Root
    {
        get
        {
            World.MakeCurrent();
            return GameRoot.Instance;
        }
    }

    public UISystem UI => Root.UISystem;

    /// <summary>The popup on top, or null.</summary>
    public UIBase? TopPopup => UI.GetOpenPopupLastUI();

    /// <summary>Whether the lock screen is taking all input.</summary>
    public bool IsLocked => UI.LockObject.Active;

    public bool IsShown<T>() where T : UIBase => UI.GetUI<T>() is { IsShown: true };

    /// <summary>The keys of the effects and the tune that are sounding now, heard or not.</summary>
    public IReadOnlyList<string> Sounding =>
        [.. World.Root.GetAll<AudioSource>().Where(source => source.IsPlaying && source.Clip != null).Select(source => source.Clip!.Name)];

    /// <summary>Plays until a screen is open and has finished appearing.</summary>
    public T WaitFor<T>(double atMostSeconds = 30) where T : UIBase
    {
        RunUntil(() => UI.GetUI<T>() is { IsSettled: true }, atMostSeconds, typeof(T).Name);
        return UI.GetUI<T>()!;
    }

    /// <summary>Plays until a screen has finished going away.</summary>
    public void WaitUntilGone(UIBase screen, double atMostSeconds = 30) =>
        RunUntil(() => !screen.Active, atMostSeconds, $"{screen.GetType().Name} to close");

    /// <summary>Opens a screen as the game's own code would, and waits for it.</summary>
    public T Open<T>(Action<T>? fill = null) where T : UIBase
    {
        UI.OpenUI(fill);
        return WaitFor<T>();
    }

    /// <summary>Clicks a screen's close button and waits until it is gone.</summary>
    public void Close(UIBase screen)
    {
        Click(screen.CloseButton ?? throw new DriverException($"{screen.GetType().Name} has no close button."));
        WaitUntilGone(screen);
    }

    private string DescribeScreens() =>
        Options.StartsGame ? $"Open popups: [{string.Join(", ", UI.OpenPopups.Select(popup => popup.GetType().Name))}]." : "";
}
