using Clinkworks;

namespace Kiv;

/// <summary>Questions about the layout of a stage.</summary>
public static class StageInfoExtension
{
    /// <summary>The rooms of a stage, from the entrance to the end room.</summary>
    public static List<StageInfoData> GetRows(this StageInfo table, int stageIdx) => table.DataList.FindAll(row => row.idx == stageIdx);

    /// <summary>How many rooms a stage has, the entrance and the end room included.</summary>
    public static int GetRoomCount(this StageInfo table, int stageIdx)
    {
        var count = 0;
        foreach (var row in table.DataList)
        {
            if (row.idx == stageIdx)
                count++;
        }
        return count;
    }

    /// <summary>The room's layer in the stage, or -1.</summary>
    public static int GetLayerByObjIdx(this StageInfo table, int stageIdx, int roomIdx)
    {
        foreach (var row in table.DataList)
        {
            if (row.idx == stageIdx && row.object_idx == roomIdx)
                return row.layer;
        }
        return -1;
    }

    /// <summary>The room's layer counted from the bottom, or -1.</summary>
    public static int GetDrawLayerByObjIdx(this StageInfo table, int stageIdx, int roomIdx)
    {
        var layer = table.GetLayerByObjIdx(stageIdx, roomIdx);
        return layer < 0 ? -1 : table.GetRoomCount(stageIdx) - 1 - layer;
    }

    /// <summary>The room below this one in the stage in play; the end room answers itself.</summary>
    public static int FindNextRoomIdx(this StageInfo table, int roomIdx)
    {
        var stage = GameRoot.CurStageIdx;
        var next = Math.Min(table.GetLayerByObjIdx(stage, roomIdx) + 1, table.GetRoomCount(stage) - 1);
        return table.GetData(stage, next).object_idx;
    }

    /// <summary>The following stage, or -1 after the last.</summary>
    public static int GetNextStageIdx(this StageInfo table, int stageIdx) => table.GetRoomCount(stageIdx + 1) > 0 ? stageIdx + 1 : -1;
}
