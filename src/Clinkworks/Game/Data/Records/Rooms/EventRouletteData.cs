namespace Clinkworks;

/// <summary>The roulette station of the event game.</summary>
public sealed class EventRouletteData : IReadOnlyData, ISeats
{
    public int RouletteIdx { get; set; }
    public int Level { get; set; } = 1;
    public int Manager { get; set; } = Seats.Empty;
    public int Manager2 { get; set; } = Seats.Empty;
    public int Manager3 { get; set; } = Seats.Empty;

    /// <summary>Spins made at the current level.</summary>
    public int RouletteCnt { get; set; }

    /// <summary>Spins counted towards the jackpot.</summary>
    public int JackPotCheckCnt { get; set; }

    public ReactiveProperty<int> LevelProperty { get; } = new();
    public ReactiveProperty<int> ManagerProperty { get; } = new();
    public ReactiveProperty<int> Manager2Property { get; } = new();
    public ReactiveProperty<int> Manager3Property { get; } = new();
    public ReactiveProperty<int> RouletteCntProperty { get; } = new();

    public void Create()
    {
        LevelProperty.Connect(Level, level => Level = level);
        ManagerProperty.Connect(Manager, card => Manager = card);
        Manager2Property.Connect(Manager2, card => Manager2 = card);
        Manager3Property.Connect(Manager3, card => Manager3 = card);
        RouletteCntProperty.Connect(RouletteCnt, spins => RouletteCnt = spins);
    }

    /// <summary>Starts afresh as the station <paramref name="idx"/>: level 1, no spins, empty seats.</summary>
    public void Init(int idx)
    {
        RouletteIdx = idx;
        JackPotCheckCnt = 0;
        RouletteCntProperty.Value = RouletteCnt = 0;
        LevelProperty.Value = Level = 1;
        ManagerProperty.Value = Manager = Seats.Empty;
        Manager2Property.Value = Manager2 = Seats.Empty;
        Manager3Property.Value = Manager3 = Seats.Empty;
        Save();
    }

    public void SetIdx(int idx) => RouletteIdx = idx;

    /// <summary>The station's yield, price and production time at its level, with the buffs of its cards.</summary>
    public StageUpgradeAlreadyData BuffedUpgrade()
    {
        var row = Tables.Get<RouletteUpgrade>().GetData(Level);
        var upgrade = new StageUpgradeAlreadyData
        {
            level = Level,
            nextLevel = Level + 1,
            ObjectValue = row.value,
            UpgradePrice = row.cost,
            ProductionSpeed = row.speed,
        };
        return GameRoot.Instance.BuffManager.GetRouletteBuffData(RouletteIdx, upgrade);
    }

    /// <summary>The coins that the next spin costs: more with every spin made at this level.</summary>
    public BigInteger SpinPrice()
    {
        var row = Tables.Get<RouletteUpgrade>().GetData(Level);
        var price = row.spin_cost;
        for (var spin = 0; spin < RouletteCnt; spin++)
            price = price * row.spin_cost_add / 100;

        return price;
    }

    /// <summary>Buys the station's next level by the rule in <see cref="RoomLevels.Buy(EventRouletteData)"/>.</summary>
    public void IncreaseLevel() => RoomLevels.Buy(this);

    public void IncreaseRouletteCnt()
    {
        RouletteCntProperty.Value++;
        JackPotCheckCnt++;
        Save();
    }

    public void EquipManager(int idx, int manager)
    {
        this.Seat(idx).Value = manager;
        Seats.CheckRedDots();
        Save();
    }

    public void UnEquipManager(int idx) => EquipManager(idx, Seats.Empty);

    internal static void Save() => GameRoot.Instance.UserData.Save(SaveDataType.EventRouletteData);
}
