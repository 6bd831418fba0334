/*
 * Lays out the world maps, the stage anchors, the bus marker and the reward bubble, with the
 * arrows and the book button around them. Map and posTrans both draw on Spots, so a territory and
 * its stage cell share one position. The names and order of nodes matter: ColourTerritories looks
 * for the child named Stage, SpotNode counts through posTrans, and Offer toggles the first child
 * of an arrow.
 */
namespace Clinkworks;

public sealed partial class PopupWorldmap
{
    /// <summary>
    /// Maps are numbered from 1 and chosen by a world's bg value, not by its own number.
    /// </summary>
    private const int MapCount = 4;

    /// <summary>From the middle of the map; every world's road is drawn through these.</summary>
    private static readonly Vector2[] Spots =
    [
        new(-215, -345), new(-10, -350), new(200, -290), new(75, -165), new(-140, -150),
        new(-215, 5), new(-15, 35), new(200, 50), new(105, 195), new(-115, 245),
    ];

    /// <summary>For the stages ahead, the present one and those cleared.</summary>
    private static readonly Color[] mapColors = [Tone.Grey.Light, Tone.Gold.Light, Tone.Green.Light];

    protected override Node Build()
    {
        MapObj = [.. Enumerable.Range(1, MapCount).Select(Map)];
        posTrans = new Node().With(Spots.Select((spot, i) => new Node().Named($"Item_Stage{i + 1}").At(spot.X, spot.Y)));
        return Kit.Popup(null, out closeBtn,
            Kit.Framed(640, 900, [.. MapObj, posTrans, userObj = Marker(), ToolTip = RewardBubble()]).With(
                Arrow(out LeftBtn, "ui/Back").Docked(Anchor.TopLeft, 14, -14).OnClick(PrevWorld),
                Arrow(out RightBtn, "ui/Next").Docked(Anchor.TopRight, -14, -14).OnClick(NextWorld)),
            Kit.Button(out bookBtn, Tone.Blue, Kit.Icon("ui/Book")).Captioned("str_worldmap_book").Sized(380, 76).OnClick(onClickBook)
                .Badged(GameNotificationSystem.NotificationCategory.BookRewardPossible))
            .TitleOut(out WorldTitle).Roomy(700);
    }

    private static Node Map(int world) =>
        new Image($"pictures/Map_World_{world}").With(new Node().Named("Stage").With(
            Spots.Select((spot, i) => new Image("pictures/Map_Territory").Named($"WorldMap_Territory{i + 1}").At(spot.X, spot.Y))));

    private static Button Arrow(out Button button, string icon) =>
        button = Kit.Tappable(72, 72, new Plate(Tone.Orange).Stretched().With(Kit.Icon(icon, 46).At(0, 3)));

    /// <summary>
    /// The bus has a node of its own so that PlaceMarker can mirror it without flipping the pin.
    /// </summary>
    private Node Marker() =>
        new Node(
            bus = new Node(new Rig("rooms/Bus_Depot", "Depot_Idle").Scaled(0.5f).At(0, -14)),
            new Image("pictures/Map_Pin").At(0, 86).Having(Idle.Bob(6, 0.9f)));

    /// <summary>
    /// Placed off the last spot, the one with the chest: (-115 + 180, 245 + 90) gives (65, 335).
    /// </summary>
    private Stack RewardBubble() =>
        Kit.Column(
            Kit.Small("str_worldmap_reward").Sized(200, 26),
            Kit.Row(Kit.Icon(out rewardIcon, 56), Kit.Value(out rewardCnt, 36)).Spaced(6))
            .Spaced(0).Padded(12).Backed(Kit.Card()).At(Spots[^1].X + 180, Spots[^1].Y + 90);
}
