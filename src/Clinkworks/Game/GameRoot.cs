namespace Clinkworks;

// TODO: the systems, the start-up routine, the frame loop, pause and the back key.
public sealed partial class GameRoot : Singleton<GameRoot>
{
    private bool eventMode;

    public Node MainUITrans { get; init; } = null!;

    public Node HUDUITrans { get; init; } = null!;

    public LockScreen Lock { get; init; } = null!;

    public UISystem UISystem { get; } = new();

    public UserDataSystem UserData { get; } = new();

    public QuestSystem QuestSystem { get; } = new();

    public ShopSystem ShopSystem { get; } = new();

    public FlyADSystem FlyADSystem { get; } = new();

    public BuffManager BuffManager { get; } = new();

    public GameNotificationSystem NotificationSystem { get; } = new();

    public TimerSystem EtcSystemTimer { get; } = new();

    public StakeOutSystem StakeOutSystem { get; } = new();

    public PluginSystem PluginSystem { get; } = new();

    public InAppPurchaseManager InappManager => Node.Get<InAppPurchaseManager>()!;

    public EventManager EventManager { get; } = new();

    public static bool isEventMode
    {
        get => Instance.eventMode;
        set => Instance.eventMode = value;
    }

    public static int CurStageIdx => isEventMode
        ? Tables.Get<EventInfo>().GetData(Instance.UserData.EventIdx.Value).stage_idx
        : Instance.UserData.StageIdx.Value;

    public static RoomData? RoomData(int room_idx) => Instance.UserData.CurStageData?.RoomState.GetValueOrDefault(room_idx);

    public void WaitSecondCallback(float waitTime, Action callback) => this.Delay(waitTime, callback); // TODO

    public void OpenHudScreens() { } // TODO

    public void ApplyOptions() { } // TODO

    protected override void OnStart()
    {
        UISystem.SetMainUI(MainUITrans);
        UISystem.SetHudUI(HUDUITrans);
        UISystem.SetLockScreen(Lock);
    }
}
