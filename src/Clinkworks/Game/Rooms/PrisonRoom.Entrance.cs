namespace Clinkworks;

// The entrance room knows what the stage's prisoners look like, and keeps the queue at its door.
public sealed partial class PrisonRoom
{
    private readonly Dictionary<string, Skin> cachedSkin = [];
    private EntranceQueue? prisoners;

    /// <summary>The stage's prisoner, which is a drawing with its own colours and needs no separate material.</summary>
    public RigData? npcAsset { get; private set; }

    public RigData? PrisonerSpineAsset => npcAsset;

    /// <summary>What a prisoner wears after a room: its piece, over those of all the rooms before it.</summary>
    public Skin GetSkinCache(string key) => cachedSkin[key];

    public void MovePrisoners() => prisoners?.StepForward();

    private void SetUpEntrance()
    {
        var npc = Tables.Get<StageNpc>().GetData(StageIndex);
        npcAsset = RigData.Find("rigs/" + npc.img);

        var skin = new Skin(PrisonerObj.spineSkinDefault);
        foreach (var row in Tables.Get<StageInfo>().GetRows(StageIndex))
        {
            var room = Tables.Get<RoomInfo>().GetData(row.object_idx);
            if (room.type != (int)Config.E_ROOMTYPE.E_END_ROOM)
                cachedSkin[room.room_name] = skin = room.idx == RoomIndex ? skin : skin.With(room.room_name);
        }

        prisoners = m_roomObject!.AddQueue();
        prisoners.Fill(npcAsset, npc.color);
    }
}
