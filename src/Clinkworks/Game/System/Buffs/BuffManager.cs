using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>Keeps the list of buffs of every room of the stage in play, and applies it to the rooms' upgrade rows.</summary>
public sealed partial class BuffManager
{
    private readonly Dictionary<int, List<buffInfo>> buffs = [];
    private readonly Dictionary<int, List<int>> managers = [];

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public void Init()
    {
        if (Player.StageData == null)
            return;

        RestoreBoostState();
        buffs.Clear();
        managers.Clear();
        foreach (var roomIdx in Player.CurStageData!.RoomState.Keys)
            RefreshManager(roomIdx);

        if (GameRoot.isEventMode && Player.EvtRouletteData is { } station)
            managers[station.RouletteIdx] = Seated(station.Manager, station.Manager2, station.Manager3);
    }

    /// <summary>Re-reads a room's seats and rebuilds its buffs.</summary>
    public void RefreshManager(int roomIdx)
    {
        if (GameRoot.RoomData(roomIdx) is not { } room)
            return;

        managers[roomIdx] = Seated(room.Manager, room.Manager2, room.Manager3);
        CalculateBuffData(roomIdx);
    }

    public void RefreshAllBuffs()
    {
        foreach (var roomIdx in Player.CurStageData!.RoomState.Keys)
            CalculateBuffData(roomIdx);
    }

    /// <summary>Rebuilds a room's buffs. A room of the other game is skipped: its buffs are rebuilt when that game is loaded.</summary>
    public void CalculateBuffData(int roomIdx)
    {
        if (RoomRow(roomIdx).type == ROULETTE_TYPE || !managers.TryGetValue(roomIdx, out var cards))
            return;

        var list = BuffsOfEveryRoom();
        list.Add(GetAbilityBuffForRoom(roomIdx));
        foreach (var card in cards)
        {
            list.Add(GetEquipCardBuff(roomIdx, card));
            list.Add(GetEquipCardSpecialBuff(roomIdx, card));
        }
        list.Add(GetEquipCardSetBuff(roomIdx, cards, 0));
        list.Add(GetEquipCardSetBuff(roomIdx, cards, 1));
        list.RemoveAll(buff => buff.buffType == E_BUFFTYPE.None);
        buffs[roomIdx] = list;
    }

    /// <summary>Applies the room's buffs to the row, in place.</summary>
    public StageUpgradeAlreadyData GetBuffValue(int roomIdx, StageUpgradeAlreadyData data) =>
        buffs.TryGetValue(roomIdx, out var list) ? Apply(list, roomIdx, data) : data;

    /// <summary>Applies only the stage-clear and boost buffs, for previews of a room without its cards.</summary>
    public StageUpgradeAlreadyData GetBuffValueExceptCard(int roomIdx, StageUpgradeAlreadyData data) =>
        Apply(BuffsOfEveryRoom(), roomIdx, data);

    /// <summary>Applies the cards seated at the event roulette station.</summary>
    public StageUpgradeAlreadyData GetRouletteBuffData(int roomIdx, StageUpgradeAlreadyData data)
    {
        var station = Player.EvtRouletteData!;
        var cards = Seated(station.Manager, station.Manager2, station.Manager3);
        return Apply(cards.ConvertAll(card => GetEquipCardBuff(roomIdx, card)), roomIdx, data);
    }

    private List<buffInfo> BuffsOfEveryRoom() =>
        GameRoot.isEventMode ? [GetBoostBuff()] : [GetStageClearBuff(), GetStageClearPriceBuff(), GetBoostBuff()];

    /// <summary>Applies buffs to the row, in place, one after another.</summary>
    public static StageUpgradeAlreadyData Apply(List<buffInfo> list, int roomIdx, StageUpgradeAlreadyData data)
    {
        foreach (var (kind, percent) in list)
        {
            if (kind == E_BUFFTYPE.Increase_Value)
                data.ObjectValue = data.ObjectValue * percent / 100;
            else if (kind is E_BUFFTYPE.Decrease_Price or E_BUFFTYPE.Increase_Price)
                data.UpgradePrice = data.UpgradePrice * percent / 100;
            else if (kind == E_BUFFTYPE.Decrease_Cooltime)
                data.ProductionSpeed = data.ProductionSpeed * percent / 100f;
        }
        data.ProductionSpeed = Math.Max(data.ProductionSpeed, RoomRow(roomIdx).min_speed);
        return data;
    }

    private static List<int> Seated(params int[] seats) => [.. seats.Where(card => card > 0)];

    private static RoomInfoData RoomRow(int roomIdx) => Tables.Get<RoomInfo>().GetData(roomIdx);
}
