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

    /// <summary>Buys the levels up to <paramref name="nextLevel"/> (-1: one level) by the rule in <see cref="RoomLevels.Buy"/>.</summary>
    public void IncreaseLevel(int nextLevel = -1) => RoomLevels.Buy(this, nextLevel);

    public void EquipManager(int idx, int manager)
    {
        this.Seat(idx).Value = manager;
        Seats.CheckRedDots();
        Save();
        GameRoot.Instance.BuffManager.RefreshManager(RoomIndex);
    }

    public void UnEquipManager(int idx) => EquipManager(idx, Seats.Empty);

    /// <summary>Writes the rooms of the game in play back to the save.</summary>
    internal static void Save() => GameRoot.Instance.UserData.SaveInPlay(SaveDataType.RoomData);
}
