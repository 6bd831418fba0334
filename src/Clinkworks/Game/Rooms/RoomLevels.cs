namespace Clinkworks;

/// <summary>
/// What a room's levels give and cost with the room's buffs, and the purchase of several levels at once, or of the event station's
/// next level.
/// </summary>
public static class RoomLevels
{
    /// <summary>The room's income, price and production time at a level, with its buffs; null when it has no such level.</summary>
    public static StageUpgradeAlreadyData? BuffedAt(int roomIdx, int level)
    {
        var upgrades = Tables.Get<StageUpgrade>();
        var row = (Config.E_ROOMTYPE)Tables.Get<RoomInfo>().GetData(roomIdx).type switch
        {
            Config.E_ROOMTYPE.E_END_ROOM => upgrades.GetTakeOverDataByLevel(level),
            Config.E_ROOMTYPE.E_CREATE_ROOM => upgrades.GetPrisionDataByLevel(level),
            _ => upgrades.GetRoomDataByLevel(Tables.Get<StageInfo>().GetLayerByObjIdx(GameRoot.CurStageIdx, roomIdx), level),
        };
        return row is null ? null : GameRoot.Instance.BuffManager.GetBuffValue(roomIdx, row);
    }

    /// <summary>
    /// The record of a level, which then takes in the levels after it, up to and not including <paramref name="endLevel"/>, for as
    /// long as <paramref name="takes"/> accepts their total price. The level's own price is always in, affordable or not.
    /// </summary>
    public static StageUpgradeAlreadyData Bundle(int roomIdx, int level, int endLevel, Func<BigInteger, bool> takes)
    {
        var bundle = Required(roomIdx, level);
        for (var next = level + 1; next < endLevel; next++)
        {
            var row = Required(roomIdx, next);
            var price = bundle.UpgradePrice + row.UpgradePrice;
            if (!takes(price))
                break;

            (bundle.UpgradePrice, bundle.nextLevel) = (price, row.nextLevel);
        }
        return bundle;
    }

    /// <summary>
    /// Buys the levels from the room's own up to <paramref name="nextLevel"/> (-1: one level), or tells the player that money is
    /// short. The room's record is saved either way.
    /// </summary>
    public static void Buy(RoomData room, int nextLevel)
    {
        var price = Bundle(room.RoomIndex, room.Level, nextLevel, _ => true).UpgradePrice;
        if (GameRoot.Instance.UserData.PayOrComplain(price))
            room.LevelProperty.Value = nextLevel < 0 ? room.Level + 1 : nextLevel;

        RoomData.Save();
    }

    /// <summary>
    /// Buys the event roulette station's next level, which starts its spins afresh, or tells the player that money is short. The
    /// station's record is saved either way.
    /// </summary>
    public static void Buy(EventRouletteData station)
    {
        if (GameRoot.Instance.UserData.PayOrComplain(station.BuffedUpgrade().UpgradePrice))
        {
            station.LevelProperty.Value = station.Level + 1;
            station.RouletteCntProperty.Value = 0;
        }

        EventRouletteData.Save();
    }

    private static StageUpgradeAlreadyData Required(int roomIdx, int level) =>
        BuffedAt(roomIdx, level) ?? throw new InvalidOperationException($"Room {roomIdx} has no level {level}.");
}
