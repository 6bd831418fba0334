using Clinkworks;

namespace Kiv;

/// <summary>The kinds of room.</summary>
public sealed class RoomInfo() : Table<RoomInfoData, int>(row => row.idx);

public record struct RoomInfoData
{
    public int idx { get; set; }
    public string name { get; set; }

    /// <summary>A <see cref="Config.E_ROOMTYPE"/>.</summary>
    public int type { get; set; }

    /// <summary>What one prisoner gains here at level 1; for the end room, one bus load.</summary>
    public int value { get; set; }

    /// <summary>Seconds per prisoner at level 1.</summary>
    public int speed { get; set; }

    /// <summary>No buff takes the time below this many seconds.</summary>
    public int min_speed { get; set; }

    /// <summary>Base price of the first level-up.</summary>
    public int upgrade_cost { get; set; }

    /// <summary>The stem of the room's animation, skin and icon names.</summary>
    public string room_name { get; set; }

    /// <summary>The <see cref="Config.E_CARDTYPE"/> of the managers who may sit here.</summary>
    public int card_type { get; set; }

    public string img { get; set; }
    public string icon { get; set; }
}
