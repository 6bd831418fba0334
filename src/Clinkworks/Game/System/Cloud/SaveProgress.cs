namespace Clinkworks;

/// <summary>How far a save has got: its stage and, within the stage, the levels that its rooms have reached.</summary>
public readonly record struct SaveProgress(int Stage, long RoomLevels)
{
    public static SaveProgress Of(SaveRecords save) => new(save.userData.StageIdx, save.roomData.Sum(room => (long)room.Level));

    public bool IsFurtherThan(SaveProgress other) => (Stage, RoomLevels).CompareTo((other.Stage, other.RoomLevels)) > 0;
}
