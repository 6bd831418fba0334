/*
 * Builds the three looks of a package cell and fills the fields that Draw and ChangeValue write
 * to. Shelf is the wide card in the shop's tab; the two popup looks share Poster and differ in
 * tone and in the contents passed to it. A part that a look lacks stays null: ground on the
 * posters, RemainTimeSlider on the shelf, Slots on the VIP poster, EtcButton on all but the VIP
 * poster. Code that uses those parts has to allow for that.
 */
namespace Clinkworks;

public sealed partial class ShopComponentPackage
{
    // Beside the picture and its price: the title, the goods with their names, and the time left.
    private const float ShelfColumnWidth = 420;

    public enum Shape
    {
        Shelf,
        Poster,
        VipPoster,
    }

    /// <summary>
    /// Must be set before Build runs. Left alone it is Shelf, the first value, which
    /// ShopContentsPackage counts on when it creates its cells.
    /// </summary>
    public Shape Look { get; init; }

    /// <summary>
    /// The last arm catches whatever is not named above it, so a new shape without an arm of its
    /// own would come out as the VIP poster.
    /// </summary>
    protected override Node Build() => Look switch
    {
        Shape.Shelf => Shelf(),
        Shape.Poster => Poster(Tone.Orange,
            Kit.Row(Slots = new PackageRewards { Side = 128 }.Assemble()).Padded(new Insets(8, 14, 8, 4)).FullWidth()
                .Backed(Kit.Shaded(Tone.Navy))),
        _ => Poster(Tone.Purple,
            Kit.Button(out EtcButton, Tone.Blue, Kit.Icon("ui/Info", 40)).Captioned("str_vip_sale_details").Sized(380, 70)
                .OnClick(OnClickEtcBtn)),
    };

    /// <summary>
    /// Draw uses this tone for the ground alone, so it shows on the shelf; a poster keeps the tone
    /// that Build gave it.
    /// </summary>
    private static Tone ToneOf(ShopPackageData row) => row.Kind switch
    {
        PackageKind.Timed => Tone.Orange,
        PackageKind.Standing => Tone.Purple,
        _ => Tone.Blue,
    };

    private Node Shelf() =>
        Kit.Group(ShopKit.ShelfWidth, 324,
            ground = Kit.Shaded(Tone.Blue, 24).Stretched(),
            Kit.Group(230, 230, Kit.Rays(230, 0.7f), Kit.Icon(out picture, 190).Having(Idle.Bob(3, 2.4f))).Docked(Anchor.TopLeft, 12, -8),
            Buy(width: 210, height: 74, fontSize: 30).Docked(Anchor.BottomLeft, 22, 16),
            Kit.Column(
                    Kit.Value(out Title, 32).Sized(ShelfColumnWidth, 42),
                    Kit.Value(out Desc, 20).Sized(ShelfColumnWidth, 30),
                    Slots = new PackageRewards { RowWidth = ShelfColumnWidth }.Assemble(),
                    TimeRoot = ShopKit.Countdown(out EndTime))
                .Spaced(10).Docked(Anchor.Right, -14));

    /// <summary>
    /// The bar serves twice: its fill is the slider and its caption is EndTime. With a limit_time
    /// of 3600 and 900 left, ChangeValue fills a quarter of it.
    /// </summary>
    private Stack Poster(Tone tone, Node contents) =>
        Kit.Column(
                Kit.Showcase(tone, 330,
                    Kit.Glow(360, Color.White).At(0, -30),
                    Kit.Icon(out picture, 260).At(0, -26).Having(Idle.Bob()),
                    Kit.Sparkles(520, 280),
                    Kit.Title(out Title).Sized(520, 52).Docked(Anchor.Top, 0, -8)),
                Kit.Body(out Desc),
                contents,
                TimeRoot = Kit.Row(Kit.Icon("ui/Clock", 44), Kit.Bar(out var bar, Tone.Gold, 420, 36))
                    .Setup(_ => (RemainTimeSlider, EndTime) = (bar, bar.Caption)),
                Buy(width: 340, height: 100, fontSize: 36))
            .Wide(PopupFrame.BodyWidth);

    /// <summary>
    /// Sets PurchaseBtn and PurchasePrice as it builds, so each look has to call it once; Draw
    /// writes the price without a null check. The label is kept inside the button: 210 by 74 leaves
    /// it 180 by 50.
    /// </summary>
    private ToneButton Buy(float width, float height, float fontSize) =>
        Kit.Button(out PurchaseBtn, Tone.Green, Kit.Value(out PurchasePrice, fontSize).Sized(width - 30, height - 24))
            .Sized(width, height).OnClick(OnClickPurchase);
}
