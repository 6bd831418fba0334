namespace Clinkworks;

/// <summary>
/// The player's whole state. The game works on the properties here; the saved records behind them are filled by
/// <see cref="Load"/> and written by <see cref="Save"/>. Whoever changes something asks for its save.
/// </summary>
public sealed partial class UserDataSystem
{
    public const int ActiveQuestSlots = 3;

    private SaveRecords records = new();

    public UserDataSystem()
    {
        AttachWriteBacks();
        WatchWorld();
    }

    /// <summary>False after a failed load: nothing is saved then, so that the damaged file stays as it is.</summary>
    public bool isLoad { get; private set; } = true;

    /// <summary>False until a load has finished, and while the file is being replaced.</summary>
    public bool isInit { get; private set; }

    public bool IsCreateUser { get; private set; }

    /// <summary>
    /// True while the game plays over a save file that it found damaged: what is in memory is a new player, not the player's
    /// progress, and nothing is written. Such a game must never replace a copy kept elsewhere.
    /// </summary>
    public bool IsOnDamagedSave => !isLoad;

    // These three hold the amounts of the game in play, normal or event.
    public ReactiveProperty<BigInteger> Money { get; } = new();
    public ReactiveProperty<BigInteger> StoreMoney { get; } = new();
    public ReactiveProperty<int> Hotdog { get; } = new();

    // What the HUD shows. It lags behind the real amounts, so that flying icons can land before a counter moves.
    public ReactiveProperty<BigInteger> UIMoney { get; } = new();
    public ReactiveProperty<int> UIHotdog { get; } = new();
    public ReactiveProperty<int> UICash { get; } = new();

    // Shared by both games.
    public ReactiveProperty<int> Cash { get; } = new();
    public ReactiveProperty<int> PiggyCash { get; } = new();
    public ReactiveProperty<int> MiniCoin { get; } = new();
    public ReactiveProperty<BigInteger> RouletteCoin { get; } = new();
    public ReactiveProperty<bool> isMaxUpgrade { get; } = new();
    public int IAPPoint { get; set; }
    public int IAPTowerStep { get; set; }
    public bool IsGoPebbinLink { get; set; }
    public bool isGoTuskorLink { get; set; }
    public bool isGoZorbitLink { get; set; }
    public bool isGoLunketLink { get; set; }
    public bool isGetPenaltyMinigame { get; set; }
    public OptionData OptionData { get; set; } = new();
    public ReactiveCollection<AbilityData> AbilityData { get; } = [];
    public List<BookData> BookData { get; } = [];
    public ReactiveCollection<CollectionData> CollectionData { get; } = [];
    public ReactiveCollection<string> BuyInappIds { get; } = [];
    public List<string> Tutorial { get; } = [];

    public Config.Language Language
    {
        get;
        set
        {
            field = value;
            World.Current.Fonts.Prefer(
                value switch { Config.Language.ja => "JP", Config.Language.tw => "TC", _ => "KR" },
                forItsMarks: value is Config.Language.ja or Config.Language.tw);
        }
    } = Config.Language.ko;

    // The normal game.
    public ReactiveProperty<int> StageIdx { get; } = new();
    public ReactiveProperty<int> InUseBoostToken { get; } = new();
    public ReactiveCollection<ItemData> ItemData { get; } = [];
    public ReactiveCollection<ManagerData> ManagerData { get; } = [];
    public List<QuestData> QuestData { get; set; } = [];
    public List<ExchangeData> ExchangeData { get; } = [];
    public ShopData ShopData { get; } = new();
    public StageData? StageData { get; set; }
    public int[] QuestActiveOrders { get; set; } = new int[ActiveQuestSlots];
    public ReactiveCollection<GameNotificationData> GameNotifications { get; } = [];

    // The event game.
    public ReactiveProperty<int> EventIdx { get; } = new();
    public ReactiveProperty<BigInteger> EvtRouletteCoin { get; } = new();
    public ReactiveProperty<BigInteger> EventMainQuestValue { get; } = new();
    public ReactiveProperty<int> EventMainQuestLv { get; } = new();
    public int ReceiveEventMainQuestLv { get; set; }
    public int ReceiveEventPassLv { get; set; }
    public ReactiveProperty<int> EvtInUseBoostToken { get; } = new();
    public ReactiveCollection<ItemData> EvtItemData { get; } = [];
    public ReactiveCollection<ManagerData> EvtManagerData { get; } = [];
    public List<QuestData> EvtQuestData { get; set; } = [];
    public List<ExchangeData> EvtExchangeData { get; } = [];
    public ShopData EvtShopData { get; } = new();
    public StageData? EvtStageData { get; set; }
    public EventRouletteData EvtRouletteData => records.evtRouletteData;
    public int[] EvtQuestActiveOrders { get; set; } = new int[ActiveQuestSlots];
    public ReactiveCollection<GameNotificationData> EvtGameNotifications { get; } = [];

    // Never saved. The countdowns are in seconds.
    public BigInteger InBusMoney { get; set; }
    public DateTime DailyResetTime { get; set; }
    public ReactiveProperty<bool> IsInBoost { get; } = new();
    public ReactiveProperty<int> RemainBoostTimeProperty { get; } = new();
    public ReactiveProperty<int> SharedTimeProperty { get; } = new();
    public ReactiveProperty<int> DailyResetRemainTimeProperty { get; } = new();
    public ReactiveProperty<int> JackpotRetryResetTime { get; } = new();

    // The normal or the event twin, by the game in play.
    public ReactiveCollection<ItemData> CurItemData => GameRoot.isEventMode ? EvtItemData : ItemData;
    public ReactiveCollection<ManagerData> CurManagerData => GameRoot.isEventMode ? EvtManagerData : ManagerData;
    public List<QuestData> CurQuestData => GameRoot.isEventMode ? EvtQuestData : QuestData;
    public List<ExchangeData> CurExchangeData => GameRoot.isEventMode ? EvtExchangeData : ExchangeData;
    public ShopData CurShopData => GameRoot.isEventMode ? EvtShopData : ShopData;
    public StageData? CurStageData => GameRoot.isEventMode ? EvtStageData : StageData;
    public int[] CurQuestActiveOrders => GameRoot.isEventMode ? EvtQuestActiveOrders : QuestActiveOrders;
    public ReactiveCollection<GameNotificationData> CurGameNotifications =>
        GameRoot.isEventMode ? EvtGameNotifications : GameNotifications;
    public ReactiveProperty<int> InUseBoostTokenIDX => GameRoot.isEventMode ? EvtInUseBoostToken : InUseBoostToken;

    private UserData userData => records.userData;

    private EventUserData evtUserData => records.evtUserData;

    private IPlayerRecord CurPlayer => GameRoot.isEventMode ? evtUserData : userData;

    /// <summary>Each write-back finds its record when it runs, so they outlive any number of loads.</summary>
    private void AttachWriteBacks()
    {
        WriteBack(Money, value => CurPlayer.Money = ColumnText.Of(value));
        WriteBack(StoreMoney, value => CurPlayer.StoreMoney = ColumnText.Of(value));
        WriteBack(Hotdog, value => CurPlayer.Hotdog = value);
        WriteBack(Cash, value => userData.Cash = value);
        WriteBack(PiggyCash, value => userData.PiggyCash = value);
        WriteBack(MiniCoin, value => userData.MiniCoin = value);
        WriteBack(RouletteCoin, value => userData.RouletteCoin = ColumnText.Of(value));
        WriteBack(isMaxUpgrade, value => userData.isMaxUpgrade = value);
        WriteBack(InUseBoostToken, value => userData.InUseBoostToken = value);
        WriteBack(EvtRouletteCoin, value => evtUserData.RouletteCoin = ColumnText.Of(value));
        WriteBack(EventMainQuestValue, value => evtUserData.MainEventQuestValue = ColumnText.Of(value));
        WriteBack(EventMainQuestLv, value => evtUserData.MainEventQuestLv = value);
        WriteBack(EvtInUseBoostToken, value => evtUserData.InUseBoostToken = value);

        static void WriteBack<T>(ReactiveProperty<T> property, Action<T> write) => property.Skip(1).Subscribe(write);
    }

    private static void Check(GameNotificationSystem.NotificationCategory category) =>
        GameRoot.Instance.NotificationSystem.CheckNotification(category);
}
