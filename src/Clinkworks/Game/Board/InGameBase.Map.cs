namespace Clinkworks;

// Building the map, adding to it and clearing it away.
public sealed partial class InGameBase
{
    // How far the map reaches below the end room's centre: at the scroll's end the foot of the yard's wall, 970 below, stands
    // clear of the bottom bar and the corners raised on it, and so does the event's beach below its stall.
    private const float YardDepth = 1180;

    // Counts the clearings, so that a room still loading for a map that has gone is dropped.
    private int mapNumber;

    /// <summary>Builds the board of the stage in play, whatever stage is passed.</summary>
    public void LoadGame(int stageIdx = -1)
    {
        if (Player.StageData == null)
            StartFirstStage();

        Tables.Get<StageUpgrade>().CalculateUpgradeTable(GameRoot.CurStageIdx);
        RepairRoomRecords();
        if (prisonerPool == null)
        {
            prisonerPool = new ObjectPool();
            prisonerPool.Init(pfPrisoner, poolContainer, UI.cacheMode ? 30 : 15);
            overlays.Load();
        }
        prisonerList.Clear();
        CreateMap();
    }

    /// <summary>A fresh record of a stage.</summary>
    public StageData InitData(int stageIdx)
    {
        var stage = new StageData();
        foreach (var row in Stages.GetRows(stageIdx))
            stage.RoomState[row.object_idx] = NewRoomRecord(row);
        return stage;
    }

    public void CreateMap()
    {
        if (mapScroll != null)
        {
            BuildMap();
            return;
        }

        Assets.Load<Template>("InGame/MapScroll", template =>
        {
            mapScroll = template.Instantiate<MapScroll>(Node);
            mapScroll.MapType = 0;
            BuildMap();
        });
    }

    public void CreateRoom(int index, int order, int realOrder, Action? onLoadComplete = null)
    {
        var map = mapNumber;
        Assets.Load<Template>("InGame/PrisonRoom", template =>
        {
            if (map != mapNumber || GetPrisonRoomByIdx(index) != null)
                return;

            var room = template.Instantiate<PrisonRoom>(GetMapScroll.GetContent);
            room.Node.Name = $"{index}";
            room.Furnished += onLoadComplete;
            room.Init(index, order, realOrder);
            roomList.Add(room);
            ArrangeRooms();
        });
    }

    /// <summary>Opens a room that the player has bought, and puts the next one up for sale.</summary>
    public void OpenRoom(int roomIdx, int roomOrder)
    {
        GameRoot.RoomData(roomIdx)!.SetOpend(true);
        Player.SaveInPlay(SaveDataType.RoomData);

        var stage = GameRoot.CurStageIdx;
        var next = Stages.FindNextRoomIdx(roomIdx);
        if (next >= 0 && Stages.GetLayerByObjIdx(stage, next) < Stages.GetRoomCount(stage) - 1)
            CreateRoom(next, 0, roomOrder + 1, () => roomList.ForEach(room => room.UpdateSlotReposition()));
    }

    public void OpendSlot(int roomIdx)
    {
        GameRoot.RoomData(roomIdx)!.AddSlotCount();
        GetPrisonRoomByIdx(roomIdx)!.setSlot();
    }

    /// <summary>Empties the board, and drops the popup queue and the quest trackers.</summary>
    public void ClearAll()
    {
        Queue.Clear();
        Queue.HasReadAbsence = false;
        Root.QuestSystem.ClearQuest();
        ClearMap();
    }

    /// <summary>Takes the rooms, their panels and the prisoners off the map.</summary>
    public void ClearMap()
    {
        mapNumber++;
        Player.InBusMoney = 0;
        loadResourceComplete = false;
        foreach (var prisoner in prisonerList.Where(prisoner => prisoner.Active))
            ReturnToPool(prisoner);
        prisonerList.Clear();
        roomList.Clear();
        overlays.Clear();
        mapScroll?.ClearRooms();
        mapScroll?.ClearRoomUI();
    }

    private void StartFirstStage()
    {
        Player.DeleteOfflineData();
        Player.StageIdx.Value = Stages.DataList[0].idx;
        Player.StageData = InitData(Player.StageIdx.Value);
        Root.BuffManager.Init();
    }

    private static RoomData NewRoomRecord(StageInfoData row)
    {
        var record = new RoomData();
        record.SetIdx(row.object_idx);
        record.Create();
        if (row.layer_cost < 0)
            record.SetOpend(true);
        return record;
    }

    /// <summary>Fits a save from other tables to these: a missing room is added, and a level out of range is brought back.</summary>
    private static void RepairRoomRecords()
    {
        var records = Player.CurStageData!.RoomState;
        var missing = Stages.GetRows(GameRoot.CurStageIdx).FindAll(row => !records.ContainsKey(row.object_idx));
        foreach (var row in missing)
            records[row.object_idx] = NewRoomRecord(row);
        if (missing.Count > 0)
            Root.BuffManager.Init();

        foreach (var record in records.Values)
            record.LevelProperty.Value = Math.Clamp(record.Level, 1, Math.Max(StageUpgradeExtension.MaxLevel, 1));
    }

    private void BuildMap()
    {
        var map = GetMapScroll;
        var rows = Stages.GetRows(GameRoot.CurStageIdx);
        map.SetBG();
        map.CreateRoomUI(GameRoot.isEventMode ? rows.Count + 1 : rows.Count);

        var shown = RoomsToShow(rows);
        var loaded = 0;
        for (var order = 0; order < shown.Count; order++)
            CreateRoom(shown[order].object_idx, order, shown[order].layer, CountRoom);
        map.Node.SiblingIndex = 0;
        map.RepositionScroll(0);

        void CountRoom()
        {
            loadResourceComplete = ++loaded == shown.Count;
            if (loadResourceComplete)
                map.ShowEntrance(shown.Count);
        }
    }

    /// <summary>Every opened room, and just before the end room the first one that is still for sale.</summary>
    private static List<StageInfoData> RoomsToShow(List<StageInfoData> rows)
    {
        List<StageInfoData> shown = [];
        StageInfoData? forSale = null;
        foreach (var row in rows)
        {
            if (!GameRoot.RoomData(row.object_idx)!.IsOpend)
            {
                forSale ??= row;
                continue;
            }

            if (forSale != null && Tables.Get<RoomInfo>().GetData(row.object_idx).type == (int)Config.E_ROOMTYPE.E_END_ROOM)
                shown.Add(forSale.Value);
            shown.Add(row);
        }
        return shown;
    }

    // A room is drawn over the one below it, and the map's containers over them all.
    private void ArrangeRooms()
    {
        roomList.Sort((a, b) => a.GetRealOrder() - b.GetRealOrder());
        for (var i = roomList.Count - 1; i >= 0; i--)
        {
            var moves = roomList[i].GetOrder() != i;
            roomList[i].ReOrder(i);
            roomList[i].Node.SiblingIndex = roomList.Count - 1 - i;
            if (moves)
                prisonerList.ForEach(prisoner => prisoner.FollowMovedRoom(roomList[i]));
        }

        var endRoomCentre = Config.MAP_START_PADDING + (roomList.Count - 0.5f) * Config.ROOM_PER_SIZE;
        GetMapScroll.ResizeScroll(endRoomCentre + YardDepth);
    }
}
