namespace Clinkworks;

/// <summary>One room of the stage, opened or not.</summary>
public sealed class RoomData : RoomColumns, IReadOnlyData, ISeats
{
    public ReactiveProperty<int> LevelProperty { get; } = new();
    public ReactiveProperty<int> ManagerProperty { get; } = new();
    public ReactiveProperty<int> Manager2Property { get; } = new();
    public ReactiveProperty<int> Manager3Property { get; } = new();
    public ReactiveProperty<int> SlotCountProperty { get; } = new();

    public void Create()
    {
        LevelProperty.Connect(Level, level => Level = level);
        ManagerProperty.Connect(Manager, card => Manager = card);
        Manager2Property.Connect(Manager2, card => Manager2 = card);
        Manager3Property.Connect(Manager3, card => Manager3 = card);
        SlotCountProperty.Connect(SlotCount, count => SlotCount = count);
    }

    public RoomData Create(EventRoomData twin)
    {
        CopyFrom(twin);
        Create();
        return this;
    }

    public void SetIdx(int roomIdx) => RoomIndex = roomIdx;

    /// <summary>Does not save: whoever opens the room does.</summary>
    public void SetOpend(bool value)
    {
        IsOpend = value;
        Seats.CheckRedDots();
    }

    public void AddSlotCount()
    {
        SlotCountProperty.Value++;
        Save();
    }

    /// <summary>Buys the levels up to <paramref name="nextLevel"/> (-1: one level), or tells the player that money is short.</summary>
    public void IncreaseLevel(int nextLevel = -1)
    {
        var price = PriceOfStepFrom(Level);
        for (var level = Level + 1; level < nextLevel; level++)
            price += PriceOfStepFrom(level);

        if (GameRoot.Instance.UserData.PayOrComplain(price))
            LevelProperty.Value = nextLevel < 0 ? Level + 1 : nextLevel;

        Save();
    }

    public void EquipManager(int idx, int manager)
    {
        this.Seat(idx).Value = manager;
        Seats.CheckRedDots();
        Save();
        GameRoot.Instance.BuffManager.RefreshManager(RoomIndex);
    }

    public void UnEquipManager(int idx) => EquipManager(idx, Seats.Empty);

    /// <summary>The room's income, price and production time at a level, with its buffs; null when it has no such level.</summary>
    public StageUpgradeAlreadyData? BuffedUpgradeAt(int level)
    {
        var upgrades = Tables.Get<StageUpgrade>();
        var row = (Config.E_ROOMTYPE)Tables.Get<RoomInfo>().GetData(RoomIndex).type switch
        {
            Config.E_ROOMTYPE.E_END_ROOM => upgrades.GetTakeOverDataByLevel(level),
            Config.E_ROOMTYPE.E_CREATE_ROOM => upgrades.GetPrisionDataByLevel(level),
            _ => upgrades.GetRoomDataByLevel(Tables.Get<StageInfo>().GetLayerByObjIdx(GameRoot.CurStageIdx, RoomIndex), level),
        };
        return row is null ? null : GameRoot.Instance.BuffManager.GetBuffValue(RoomIndex, row);
    }

    private BigInteger PriceOfStepFrom(int level) =>
        BuffedUpgradeAt(level)?.UpgradePrice ?? throw new InvalidOperationException($"Room {RoomIndex} has no level {level}.");

    private static void Save() => GameRoot.Instance.UserData.SaveInPlay(SaveDataType.RoomData);
}
