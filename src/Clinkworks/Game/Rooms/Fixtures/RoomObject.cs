namespace Clinkworks;

/// <summary>A room's art: the room with its decorations, and the roof or the yard where it has one.</summary>
public sealed class RoomObject(string roomName) : View
{
    public const int DecorationLevels = 5;

    /// <summary>Every room's art is opaque inside these margins, so the landscape behind the tower is not drawn there.</summary>
    public static readonly Insets OpaquePart = new(12);

    private static readonly ColorEffect Closed = new(Saturation: 0, Brightness: 0.62f);

    private Rig art = null!;
    private BoardingLine? WalkObject;

    /// <summary>How many of the decorations are up.</summary>
    public int DecorationLevel { get; private set; }

    public Node? GetWalkObject() => WalkObject?.Node;

    /// <summary>Puts up the decorations up to a level. They are never taken down.</summary>
    public void ShowLevelObjs(int level)
    {
        level = Math.Min(level, DecorationLevels);
        if (level <= DecorationLevel)
            return;

        DecorationLevel = level;
        art.Skin = new Skin(Enumerable.Range(1, level).Select(each => $"Level{each}"));
    }

    /// <summary>A room that has not been bought is grey and stands still.</summary>
    public void SetGrayScale(bool grey) => (art.Effect, art.Frozen) = (grey ? Closed : null, grey);

    /// <summary>Makes this an entrance, with its roof and its queue.</summary>
    public EntranceQueue AddQueue()
    {
        Node.Add(Outdoors("Roof"));
        return Create<EntranceQueue>(Node);
    }

    /// <summary>Makes this an end room, with its yard and its way to the bus.</summary>
    public void AddYard()
    {
        Node.Add(Outdoors("Yard")).SiblingIndex = 0;
        Node.Add(Embed<BoardingLine>(out WalkObject).Hidden());
    }

    protected override Node Build() => new(new Rig($"rooms/Room_{roomName}", "Idle").Opaque(OpaquePart).Out(out art));

    protected override void OnBuilt() => ShowLevelObjs(1);

    private Rig Outdoors(string part) =>
        new($"rooms/{part}_{roomName}", "Idle") { Skin = BoardSeason.Outdoors };
}
