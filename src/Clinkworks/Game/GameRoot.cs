namespace Clinkworks;

// TODO: the systems, the start-up routine, the frame loop, pause and the back key.
public sealed partial class GameRoot : Singleton<GameRoot>
{
    public Node MainUITrans { get; init; } = null!;

    public Node HUDUITrans { get; init; } = null!;

    public LockScreen Lock { get; init; } = null!;

    public UISystem UISystem { get; } = new();

    protected override void OnStart()
    {
        UISystem.SetMainUI(MainUITrans);
        UISystem.SetHudUI(HUDUITrans);
        UISystem.SetLockScreen(Lock);
    }
}
