namespace Clinkworks.Workbench;

/// <summary>Spends money evenly, but saves up for a new room, a slot, a bus that has fallen behind and what the quests ask.</summary>
public sealed class Investing(Hands hands) : Habit(hands)
{
    // How many times the price of an ordinary level the player is willing to pay.
    private const double ForRoom = 8, ForSlot = 3, ForQuest = 4, ForBusBehind = 6, ForBusAhead = 0.3;

    public override TimeSpan Rest => TimeSpan.FromSeconds(1);

    /// <summary>Whether there was anything to buy at the last look, wise or not.</summary>
    public bool CanAffordSomething { get; private set; }

    private bool IsStationAtTop => Player.EvtRouletteData.Level >= EventFormulas.TopStationLevel;

    public override bool Act()
    {
        var offers = Offers().ToList();
        CanAffordSomething = offers.Exists(offer => offer.Price <= Player.Money.Value);
        return offers.MinBy(offer => (double)offer.Price / offer.Appeal) is { } best && best.Price <= Player.Money.Value && best.Buy();
    }

    private IEnumerable<Offer> Offers()
    {
        foreach (var room in Game.Board.Rooms)
        {
            if (!room.isOpend)
            {
                yield return new(room.OpenPrice, ForRoom, () => Hands.TryTap(room.btnOpen));
                continue;
            }

            var record = GameRoot.RoomData(room.RoomIndex)!;
            if (record.Level < StageUpgradeExtension.MaxLevel)
                yield return new(room.CurUpgradeInfo.UpgradePrice, AppealOfLevel(room), () => Hands.TryTap(room.Panel.UgradeBtn));

            if (room.getSlot(record.SlotCount) is { } slot)
                yield return new(room.needSlotAddPrice, AppealOfSlot(room), () => BuySlot(room, slot));
        }

        if (Game.Board.GetRoulette() is { CurUpgradeInfo: { } next } station && !IsStationAtTop)
            yield return new(next.UpgradePrice, 1, () => Hands.TryTap(station.Panel.UgradeBtn));
    }

    private double AppealOfLevel(PrisonRoom room)
    {
        var isBus = room == Game.EndRoom;
        if (isBus && Player.StoreMoney.Value > 3 * room.CurUpgradeInfo.ObjectValue)
            return ForBusBehind;
        if (IsAsked(QuestKind.RoomLevel, room.RoomIndex))
            return ForQuest;
        return isBus && !IsAsked(QuestKind.TotalRoomLevels) ? ForBusAhead : 1;
    }

    private double AppealOfSlot(PrisonRoom room) =>
        IsAsked(QuestKind.RoomExtraSlots, room.RoomIndex) || IsAsked(QuestKind.TotalExtraSlots) ? ForSlot * ForQuest : ForSlot;

    private bool BuySlot(PrisonRoom room, PrisonSlot slot) =>
        (room.enableAddSlotUI || Hands.TryTap(slot.btnAddSlot)) && Hands.TryTap(room.AddSlotBtn);

    private sealed record Offer(BigInteger Price, double Appeal, Func<bool> Buy);
}
