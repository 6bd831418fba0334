namespace Clinkworks;

/// <summary>Owns the game's systems for the whole run: starts them in their order and ticks them every frame.</summary>
public sealed partial class GameRoot : Singleton<GameRoot>, IDisposable
{
    private bool eventMode;
    private bool init;

    public GameRoot()
    {
        // Ahead of the player data's own listener, which closes the save file.
        World.Current.Quitting += OnQuit;
        World.Current.Paused += OnApplicationPause;
        World.Current.MayClose = MayClose;

        UISystem = new UISystem();
        UserData = new UserDataSystem();
        QuestSystem = new QuestSystem();
        ShopSystem = new ShopSystem();
        FlyADSystem = new FlyADSystem();
        BuffManager = new BuffManager();
        NotificationSystem = new GameNotificationSystem();
        EtcSystemTimer = new TimerSystem();
        StakeOutSystem = new StakeOutSystem();
        PluginSystem = new PluginSystem();
        EventManager = new EventManager();
    }

    /// <summary>Ends the systems' subscriptions along with the game.</summary>
    public void Dispose()
    {
        ShopSystem.Dispose();
        FlyADSystem.Dispose();
    }

    /// <summary>True while the event game is loaded.</summary>
    public static bool isEventMode
    {
        get => Instance.eventMode;
        set => Instance.eventMode = value;
    }

    /// <summary>The currency that is money in the game in play.</summary>
    public static int CurMoneyIdx => isEventMode ? Config.EVENT_MONEY_ITEM_IDX : Config.MONEY_ITEM_IDX;

    /// <summary>The stage of the game in play.</summary>
    public static int CurStageIdx => isEventMode ? EnteredEvent.stage_idx : Instance.UserData.StageIdx.Value;

    /// <summary>The hot-dog item of the game in play.</summary>
    public static int CurHotdogIdx => isEventMode ? Config.EVENT_HOTDOG_ITEM_IDX : Config.HOTDOG_ITEM_IDX;

    /// <summary>The event that the player last entered; all zeros when there is none.</summary>
    public static EventInfoData EnteredEvent => Tables.Get<EventInfo>().GetData(Instance.UserData.EventIdx.Value);

    public Node MainUITrans { get; init; } = null!;

    public Node HUDUITrans { get; init; } = null!;

    public LockScreen Lock { get; init; } = null!;

    public UISystem UISystem { get; }

    public UserDataSystem UserData { get; }

    public QuestSystem QuestSystem { get; }

    public ShopSystem ShopSystem { get; }

    public FlyADSystem FlyADSystem { get; }

    public BuffManager BuffManager { get; }

    public GameNotificationSystem NotificationSystem { get; }

    public TimerSystem EtcSystemTimer { get; }

    public StakeOutSystem StakeOutSystem { get; }

    public PluginSystem PluginSystem { get; }

    public EventManager EventManager { get; }

    public InAppPurchaseManager InappManager => field ??= Node.Get<InAppPurchaseManager>()!;

    public TutorialSystem TutorialSystem => field ??= Node.Get<TutorialSystem>()!;

    /// <summary>A room's record in the game in play; null when its stage has no such room.</summary>
    public static RoomData? RoomData(int room_idx) => Instance.UserData.CurStageData?.RoomState.GetValueOrDefault(room_idx);

    public void WaitSecondCallback(float waitTime, Action? callback) => this.Delay(waitTime, () => callback?.Invoke());

    /// <summary>Where a flying reward lands, in the world.</summary>
    public Vector2 GetRewardEndPos(int rewardType, int rewardIdx) => (Config.RewardType)rewardType switch
    {
        Config.RewardType.Currency => UISystem.GetUI<HUD>()?.GetHUDWorldPos(rewardIdx),
        >= Config.RewardType.CardBox and <= Config.RewardType.Gacha when UISystem.GetUI<PopupShop>() is { Active: true } shop =>
            shop.GetUIWorldPos(rewardType),
        >= Config.RewardType.Card and <= Config.RewardType.Gacha => UISystem.GetUI<HUDBottom>()?.GetUIWorldPos(rewardType),
        _ => null,
    } ?? Vector2.Zero;

    /// <summary>Brings back every screen and room panel that has been hidden, for debugging.</summary>
    public void CheatUIShow()
    {
        if (!UISystem.CheatHide)
            return;

        UISystem.AllUIShow();
        InGameBase.getGameBase.AllUIHide(true);
    }

    protected override void Update()
    {
        if (!init)
            return;

        ShopSystem.Update();
        BuffManager.Update();
        FlyADSystem.Update();
        EtcSystemTimer.Update();
        EventManager.Update();
        StakeOutSystem.Update();
        if (Input.BackWasReleased)
            OnBackKey();
    }
}
