namespace Clinkworks;

/// <summary>The rooms of the stage that one game is on, by room index.</summary>
public sealed class StageData : IClientData
{
    public Dictionary<int, RoomData> RoomState { get; } = [];
}
