/*
 * Two questions are kept apart: whether the bubble is wanted, held in isShown, and whether it can
 * be seen just now, which Update settles from the view. ChangeStageIdx watches the last room's
 * level and the store money, and a change in either leads through Reconsider to CreateNavi or
 * Withdraw. Time alone triggers nothing: once the cooldown is over, the bubble still waits for the
 * next such change.
 */
namespace Clinkworks;

/// <summary>Shows a bubble that leads to the end room while plenty of money waits there, out of sight.</summary>
public sealed class StoreADSystem
{
    private readonly CompositeDisposable disposables = [];
    private StoreAds? cachedStoreAds;
    private DateTime adsTime;
    private int lastRoom;

    public int store_ads_condition { get; set; }

    public int store_ads_cooltime { get; set; }

    /// <summary>True while the bubble is wanted, even when the room is in view and hides it.</summary>
    public ReactiveProperty<bool> isShown { get; } = new();

    private static InGameBase Board => InGameBase.getGameBase;

    public static int LastRoomOfStage() => Tables.Get<StageInfo>().DataList.FindLast(row => row.idx == GameRoot.CurStageIdx).object_idx;

    public void Init()
    {
        store_ads_condition = Tables.DefineValue("exit_ads_condition");
        store_ads_cooltime = Tables.DefineValue("exit_ads_cooltime");
        ChangeStageIdx(GameRoot.CurStageIdx);
    }

    /// <summary>Starts over for the stage being played, whatever <paramref name="idx"/> says.</summary>
    public void ChangeStageIdx(int idx)
    {
        // Comes before the new subscriptions, so that a value they deliver at once is judged
        // against a cooldown that has just restarted.
        ResetCoolTime();
        disposables.Clear();
        lastRoom = LastRoomOfStage();
        if (GameRoot.RoomData(lastRoom) is { } room)
            disposables.Add(room.LevelProperty.Subscribe(UpgradeRoomLevel));

        disposables.Add(GameRoot.Instance.UserData.StoreMoney.Subscribe(ChangeStoreMoney));
    }

    public void Update()
    {
        if (!isShown.Value || !Board.loadResourceComplete || cachedStoreAds is not { } bubble)
            return;

        if (Board.CheckInViewRoom(lastRoom))
            bubble.Hide();
        else if (!bubble.Active)
            bubble.Show();

        // Only X follows the room; the bubble keeps its own height.
        if (bubble.Active && Board.GetPrisonRoomByIdx(lastRoom) is { } room)
            bubble.Node.WorldPosition = bubble.Node.WorldPosition with { X = room.Node.WorldPosition.X };
    }

    public void ResetCoolTime()
    {
        adsTime = TimeSystem.GetCurTime();
        Withdraw();
    }

    /// <summary>
    /// The money needed is a multiple of the end room's current value: at 200 with a condition of
    /// 5, the bubble is wanted from 1000 on. Without an end room the answer is false.
    /// </summary>
    public bool IsEnableCondition() =>
        Board.GetPrisonRoomByType(Config.E_ROOMTYPE.E_END_ROOM) is { } endRoom
        && GameRoot.Instance.UserData.StoreMoney.Value >= endRoom.CurUpgradeInfo.ObjectValue * store_ads_condition
        && TimeSystem.SecondsSince(adsTime) >= store_ads_cooltime;

    public void CreateNavi()
    {
        if (cachedStoreAds != null)
            cachedStoreAds.Show();
        else
            Assets.Load<Template>(StoreAds.Address, LoadCompStoreAds);

        isShown.Value = true;
    }

    private void LoadCompStoreAds(Template template)
    {
        // Several changes may each ask for a load before the first arrives; the first bubble is
        // kept and the later templates are not instantiated.
        cachedStoreAds ??= template.Instantiate<StoreAds>(GameRoot.Instance.UISystem.HUDUIRootT);
        cachedStoreAds.Show();
    }

    private void ChangeStoreMoney(BigInteger storeMoney) => Reconsider();

    private void UpgradeRoomLevel(int level) => Reconsider();

    private void Reconsider()
    {
        if (IsEnableCondition())
            CreateNavi();
        else
            Withdraw();
    }

    private void Withdraw()
    {
        cachedStoreAds?.Hide();
        isShown.Value = false;
    }
}
