namespace Clinkworks.Engine;

/// <summary>
/// A cut-out figure: bones, the pieces of drawing on them, its skins and its clips. Shared by every <see cref="Rig"/> that shows
/// it.
/// </summary>
public sealed class RigData
{
    private const float SceneryWidth = 400;

    private readonly Dictionary<(Sprite, Sprite), Sprite> joined = [];

    internal RigData(string address, Vector2 size, Vector2 origin) => (Address, Size, Origin) = (address, size, origin);

    public string Address { get; }

    public Vector2 Size { get; }

    /// <summary>The point that stands on the node's position, from the drawing's lower left corner.</summary>
    public Vector2 Origin { get; }

    public IEnumerable<string> SkinNames => Pieces.Select(piece => piece.Skin).OfType<string>().Distinct();

    /// <summary>Parents come before their children; the first is the figure as a whole.</summary>
    internal List<Bone> Bones { get; } = [];

    internal List<Piece> Pieces { get; } = [];

    internal Dictionary<string, Clip> Clips { get; } = [];

    internal IEnumerable<Sprite> Sprites => Pieces.Select(piece => piece.Sprite).Concat(joined.Values);

    /// <summary>The rig at an address such as "rigs/Warden", or null when there is none.</summary>
    public static RigData? Find(string address) => World.Current.Art.FindRig(address);

    public bool HasClip(string name) => Clips.ContainsKey(name);

    /// <summary>
    /// Adds a piece to those shown. In scenery, neighbours on one bone become one picture, or a room in five skins would be painted
    /// five times over. Figures keep their pieces, which are small and shared by all their outfits.
    /// </summary>
    internal void Show(Piece piece, List<Piece> shown)
    {
        if (Size.X < SceneryWidth || shown is not [.., var below] || below.Bone != piece.Bone)
        {
            shown.Add(piece);
            return;
        }

        var pair = (below.Sprite, piece.Sprite);
        shown[^1] = below with { Sprite = joined.GetValueOrDefault(pair) ?? (joined[pair] = below.Sprite.Under(piece.Sprite)) };
    }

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
