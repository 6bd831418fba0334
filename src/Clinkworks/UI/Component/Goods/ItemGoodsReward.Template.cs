namespace Clinkworks;

public sealed partial class ItemGoodsReward
{
    /// <summary>The side of the square that holds the picture.</summary>
    public float Side { get; init; } = 120;

    /// <summary>Whether the picture stands on a paper tile.</summary>
    public bool OnTile { get; init; } = true;

    public bool ShowsAmount { get; init; } = true;

    /// <summary>The mark that <see cref="SetCheck"/> shows.</summary>
    public string CheckArt { get; init; } = "ui/Check";

    /// <summary>Adds a line under the square.</summary>
    public bool ShowsName { get; init; }

    /// <summary>Hangs the name from the top of its line, so that in a row names of one and two lines start level.</summary>
    public bool NameHangs { get; init; }

    /// <summary>How wide the name may run under the square; a little wider than the square unless a row makes room for more.</summary>
    public float? NameWidth { get; init; }

    /// <summary>A cell on a tile, for a template.</summary>
    public static Node Embed(out ItemGoodsReward cell, float side = 120, bool named = false) =>
        cell = new ItemGoodsReward { Side = side, ShowsName = named }.Assemble();

    protected override Node Build()
    {
        var lift = ShowsAmount ? Side * 0.07f : 0;
        var square = Kit.Group(Side, Side,
            Kit.Paper(Side * 0.16f).Stretched().Setup(tile => tile.Active = OnTile),
            Kit.Icon(out RewardIcon, Side * (OnTile ? 0.68f : 0.9f)).At(0, lift),
            CardFace(Side * (OnTile ? 0.8f : 1)).At(0, lift / 3),
            particle = Kit.Sparkles(Side, Side).Hidden());
        if (ShowsAmount)
            RewardValue = square.Add(Text(0.21f).Sized(Side, Math.Max(Side * 0.3f, 26)).Docked(Anchor.Bottom, 0, 1));

        checkIcon = square.Add(Kit.Icon(CheckArt, Side * 0.46f).Docked(Anchor.TopRight).Hidden());
        checkIcon.Effect = ColorEffect.None;
        if (!ShowsName)
            return square;

        RewardName = Text(0.15f).Aligned(NameHangs ? Anchor.Top : Anchor.Centre).Sized(NameWidth ?? Side * 1.3f, Math.Max(Side * 0.3f, 44));
        return Kit.Column(square, RewardName).Spaced(2);
    }

    private Label Text(float shareOfSide) => Kit.Value(size: Math.Max(Side * shareOfSide, 18));

    private Box CardFace(float height)
    {
        var rim = height * 0.07f;
        CardImg = new Image().Sized(height * 0.68f, height * 0.74f).Docked(Anchor.Bottom, 0, 2);
        CardBG = new Box(Color.White, height * 0.08f).Outlined(Palette.Ink, 2).Stretched(rim).With(CardImg);
        return CardFrame = new Box(Color.White, height * 0.13f).Outlined(Palette.Ink, 3).Sized(height * 0.86f, height)
            .With(CardBG).Hidden();
    }
}
