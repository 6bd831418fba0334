namespace Clinkworks;

/// <summary>Mirrors its node with the side that a room faces.</summary>
public sealed class CopyScaleComponent : Component
{
    private float originScale;

    /// <summary>The room to follow; when not above 0, the first room of <see cref="targetRoomType"/>.</summary>
    public int targetRoomIdx { get; init; } = -1;

    public Config.E_ROOMTYPE targetRoomType { get; init; } = Config.E_ROOMTYPE.E_CREATE_ROOM;

    public void ChangeDir(PrisonRoom.E_DIR dir) => Node.Scale = Node.Scale with { X = originScale * (int)dir };

    protected override void OnCreate()
    {
        originScale = Node.Scale.X;
        var board = InGameBase.getGameBase;
        var room = targetRoomIdx > 0 ? board.GetPrisonRoomByIdx(targetRoomIdx) : board.GetPrisonRoomByType(targetRoomType);
        room?.RoomDir.Subscribe(ChangeDir).AddTo(this);
    }
}
