namespace Clinkworks.Engine;

/// <summary>A cut-out figure: bones, the pieces of drawing on them, its skins and its clips. Shared by every <see cref="Rig"/> that shows it.</summary>
public sealed class RigData
{
    internal RigData(string address, Vector2 size, Vector2 origin) => (Address, Size, Origin) = (address, size, origin);

    public string Address { get; }

    public Vector2 Size { get; }

    /// <summary>The point that stands on the node's position, from the drawing's lower left corner.</summary>
    public Vector2 Origin { get; }

    public IEnumerable<string> ClipNames => Clips.Keys;

    public IEnumerable<string> SkinNames => Pieces.Select(piece => piece.Skin).OfType<string>().Distinct();

    /// <summary>Parents come before their children; the first is the figure as a whole.</summary>
    internal List<Bone> Bones { get; } = [];

    internal List<Piece> Pieces { get; } = [];

    internal Dictionary<string, Clip> Clips { get; } = [];

    /// <summary>The rig at an address such as "rigs/Warden", or null when there is none.</summary>
    public static RigData? Find(string address) => World.Current.Art.FindRig(address);

    public bool HasClip(string name) => Clips.ContainsKey(name);

    internal int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }

        return -1;
    }

    internal readonly record struct Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha);

    internal readonly record struct Piece(Sprite Sprite, int Bone, string? Skin, string? Slot);
}
