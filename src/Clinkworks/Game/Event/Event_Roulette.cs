using static Clinkworks.Config;
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>The event game's roulette station: a coin press with its own level and seats, and the way to the wheel.</summary>
public sealed partial class Event_Roulette(string theme) : View
{
    private const float PanelReturnDelay = 1.5f;

    private readonly CompositeDisposable disposables = [];
    private RoomInfoData m_roomInfo;
    private RoomUI roomUI = null!;
    private Tween? panelReturn;

    /// <summary>The buffed numbers of the present level.</summary>
    public StageUpgradeAlreadyData? CurUpgradeInfo { get; private set; }

    public RoomUI Panel => roomUI;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static EventRouletteData Record => Player.EvtRouletteData;

    private static RouletteUpgrade Levels => Tables.Get<RouletteUpgrade>();

    public Node getScrollTrans() => scrollTrans;

    public Node getNotiTrans() => notiTrans;

    public Jailer? getJailer(int idx) => jailers.ElementAtOrDefault(idx);

    public void Init()
    {
        var board = InGameBase.getGameBase;
        m_roomInfo = Tables.Get<RoomInfo>().GetData(GameRoot.EnteredEvent.roulette_idx);
        roomUI = board.GetRoomUI(board.GetPrisonRoomByType(E_ROOMTYPE.E_END_ROOM)!.m_realOrder + 1);
        roomUI.Set(m_roomInfo.idx);
        roomUI.SetUpgradeCb(CheckRouletteAuto);
        roomUI.SetBeforeUpgradeCb((level, upgrade) => roomUI.ConfirmIfAutomationStops(isAuto, level, upgrade, withOffer: false));
        ShowPanel();
        InitSeats();
        setSlotInfo();
        WatchPlayer();
        EquipJailer();
    }

    /// <summary>Keeps what must be readable the right way round, when the end room has changed sides.</summary>
    public void SetDir(int dir)
    {
        roomUI.Active = false;
        panelReturn?.Kill();
        panelReturn = this.Delay(PanelReturnDelay, () =>
        {
            roomUI.SetUIDir(-dir);
            ShowPanel();
            roomUI.Node.Punch();
        });
        foreach (var part in upright)
            part.Face(-dir);
    }

    /// <summary>Redraws the seats and the level from the record, and applies the automation rule.</summary>
    public void EquipJailer()
    {
        for (var i = 0; i < jailers.Length; i++)
            jailers[i].EquipJailer(Record.Seat(i + 1).Value);

        ChangeRoomLevel(Record.Level);
        setAuto(Player.isRoomAuto(m_roomInfo.idx));
        roomUI.SetUnAuto(!isAuto);
    }

    public void JailerEnabled(bool value) => Array.ForEach(jailers, jailer => jailer.setEnabled(value));

    public void PlayEquipJailer(int slotIdx, int order) => getJailer(slotIdx)?.StartAni(order);

    /// <summary>A station that is being cleared away must not answer to the normal game's money.</summary>
    public void StopWatchingPlayer() => disposables.Clear();

    protected override void OnDestroy() => StopWatchingPlayer();

    private static void onClickRoulette() => GameRoot.Instance.UISystem.OpenUI<PopupEventRoulette>();

    private void ShowPanel()
    {
        roomUI.Active = true;
        roomUI.Node.WorldPosition = uiTrans.WorldPosition;
    }

    private void InitSeats()
    {
        foreach (var (index, seat) in jailers.Index())
        {
            seat.Init(m_roomInfo.idx, index);
            seat.Badge.SetRefIndex(NotificationCategory.CardDeployPossible, m_roomInfo.idx, index + 1);
            seat.Badge.SetRefIndex(NotificationCategory.EquipCardLevelupPossible, m_roomInfo.idx, index + 1);
        }
    }

    private void WatchPlayer()
    {
        Player.Money.Subscribe(ChangeMoney).AddTo(disposables);
        Player.EvtRouletteCoin.Subscribe(ChangeRouletteCoin).AddTo(disposables);
        Record.LevelProperty.Subscribe(ChangeRoomLevel).AddTo(disposables);
        Record.RouletteCntProperty.Subscribe(ChangeRouletteCnt).AddTo(disposables);
        Record.LevelProperty.Skip(1).Subscribe(_ => levelUpBurst.Play()).AddTo(disposables);
    }

    private void ChangeMoney(BigInteger money) => ChangeRoomLevel(Record.Level);

    private void ChangeRoomLevel(int curLevel)
    {
        var level = Math.Max(curLevel, 1);
        var upgrade = CurUpgradeInfo = Record.BuffedUpgrade();
        roomUI.SetUpgradePrice(Utility.CalculateMoneyToString(upgrade.UpgradePrice));
        roomUI.ChangeBtnState(Player.Money.Value < upgrade.UpgradePrice || level >= Levels.DataList.Count);
        roomUI.SetLevel(level, level + 1, level, level);
        roomUI.SetObjectValue(Utility.CalculateMoneyToString(upgrade.ObjectValue));
        roomUI.SetSpeed(Durations.Seconds(upgrade.ProductionSpeed), upgrade.ProductionSpeed <= m_roomInfo.min_speed);
        SetMaxCooltime(upgrade.ProductionSpeed);
    }

    private void ChangeRouletteCnt(int spins) => ChangeRouletteCoin(Player.EvtRouletteCoin.Value);

    private void ChangeRouletteCoin(BigInteger coins)
    {
        var price = Record.SpinPrice();
        RouletteBtn.Interactable = readyMark.Active = coins >= price;
        EmptyRouletteBtn.Active = coins < price;
        // The count stops at the price, the spin it pays for; what is held beyond that is said apart.
        haveRouletteCoinTxt.Text = Utility.CalculateMoneyToString(BigInteger.Min(coins, price));
        rouletteCoinTxt.Text = "/" + Utility.CalculateMoneyToString(price);
        surplusCoinTxt.Active = coins > price;
        surplusCoinTxt.Text = "+" + Utility.CalculateMoneyToString(coins - price);
    }

    // A new level has a new spin price, also when no spin was made at the old one.
    private void CheckRouletteAuto()
    {
        EquipJailer();
        ChangeRouletteCnt(Record.RouletteCnt);
    }
}
