namespace Clinkworks.Engine;

/// <summary>Named skins worn together. Where two dress the same slot, the later one wins; a name that a rig lacks is harmless.</summary>
public sealed class Skin(params IEnumerable<string> names)
{
    private readonly List<string> names = [.. names];

    public IReadOnlyList<string> Names => names;

    /// <summary>This skin with more worn over it.</summary>
    public Skin With(params IEnumerable<string> more) => new(names.Concat(more));

    internal bool Shows(RigData.Piece piece, RigData rig)
    {
        var rank = RankOf(piece);
        if (piece.Skin == null || rank < 0 || piece.Slot == null)
            return piece.Skin == null || rank >= 0;

        foreach (var rival in rig.Pieces)
        {
            if (rival.Slot == piece.Slot && RankOf(rival) > rank)
                return false;
        }

        return true;
    }

    private int RankOf(RigData.Piece piece) => piece.Skin == null ? -1 : names.LastIndexOf(piece.Skin);
}
