namespace Clinkworks;

/// <summary>The parts that the shop's screens share.</summary>
public static class ShopKit
{
    /// <summary>The width of what stands in a tab.</summary>
    public const float ShelfWidth = 684;

    /// <summary>The width of a tile, three to a shelf.</summary>
    public const float TileWidth = (ShelfWidth - 2 * Kit.Gap) / 3;

    public const float AwningOverhang = 44;

    /// <summary>A tab's scrolling column. It starts behind the awning, and fades the row of goods that an edge cuts.</summary>
    public static ScrollView Shelves(params IEnumerable<Node> content) =>
        new ScrollView(Kit.Column(content).Padded(new Insets(0, AwningOverhang, 0, 20))).Stretched()
            .Having(new EdgeFade { SectionShare = 0.4f });

    /// <summary>The strip that heads a group of goods, with room for counters at its far end.</summary>
    public static Stack Heading(string icon, string key, params IEnumerable<Node> counters) =>
        Kit.Row(Kit.Icon(icon, 46), Kit.Value(key, 28).Aligned(Anchor.Left).Tall(46).Growing()).With(counters)
            .Spaced(8).Padded(new Insets(14, 0, 12, 4)).Sized(ShelfWidth, 62).Backed(new Plate(Tone.Navy));

    /// <summary>One product's place: its name over its lit picture, and room below for a price.</summary>
    public static Node Tile(Tone tone, float height, out Label name, out Image picture) =>
        Kit.Group(TileWidth, height,
            Kit.Shaded(tone, 20).Stretched(),
            Kit.Glow(TileWidth - 10, Color.White).Docked(Anchor.Top, 0, -8).Faded(0.7f),
            Kit.Icon(out picture, 150).Docked(Anchor.Top, 0, -38),
            Kit.Value(out name, 22).Sized(TileWidth - 20, 34).Docked(Anchor.Top, 0, -8));

    /// <summary>The button at the foot of a tile.</summary>
    public static ToneButton PriceButton<T>(out T button, Tone tone, params IEnumerable<Node> price) where T : Button? =>
        Kit.Button(out button, tone, price).Sized(TileWidth - 28, 62).Docked(Anchor.Bottom, 0, 12);

    /// <summary>A price that takes the room it needs, up to what a tile's button has beside an icon.</summary>
    public static Label Price(out Label label) => Kit.Value(out label).Tall(40).UpTo(126);

    public static Stack Countdown(out Label time, float width = 170) =>
        Kit.Chip(Kit.Icon("ui/Clock", 30), Kit.Value(out time, 22).Sized(width, 32));

    /// <summary>A tag slapped on askew.</summary>
    public static Stack Sticker(string key, Tone tone) => Kit.Tag(tone, Kit.Value(key, 20).Tall(30).UpTo(130)).Rotated(-8);

    /// <summary>"2/3", with the first number in the label's own colour.</summary>
    public static string OutOf(int count, int whole) => $"{count}<color=#ffffff>/{whole}";
}
