namespace Clinkworks;

public sealed partial class RouletteWheelCompoent
{
    public const float Diameter = 580;

    private const float PrizeRadius = 178;
    private const float CaptionRadius = 116;

    /// <summary>The disc that turns, 580 square: wedges out to a radius of 245, the first centred on the top.</summary>
    public string FaceArt { get; init; } = "pictures/Wheel_Face";

    /// <summary>The rim and hub that stand still over the disc, 580 square.</summary>
    public string RimArt { get; init; } = "pictures/Wheel_Rim";

    /// <summary>The flapper at the top, 72 x 96, hinged 30 below its top edge.</summary>
    public string PointerArt { get; init; } = "pictures/Wheel_Pointer";

    protected override Node Build()
    {
        WheelTargetObj = Kit.Icon(FaceArt, Diameter).With(Enumerable.Range(0, SlotCount).Select(Slot));
        rouletteWheelTween = new Node(
            Kit.Icon("pictures/Wheel_Highlight", Diameter).Having(new Idle(Flash)),
            // The stars leave from the prize's top and fly out over the rim, so the count and the time below it stay readable.
            Kit.Fan("fx/Star", (10, 170), Tone.Gold.Light, Color.White).At(0, PrizeRadius + 40)).Hidden();
        var pointer = new Image(PointerArt).Pivoted(new Vector2(0.5f, 0.69f)).At(0, 282).Having(new WheelFlapper(WheelTargetObj));
        return Kit.Group(Diameter, Diameter, WheelTargetObj, rouletteWheelTween, Kit.Icon(RimArt, Diameter), pointer);
    }

    private static void Flash(Node node, float before, float now) => node.Alpha = 0.65f + 0.35f * float.CosPi(now * 10);

    // Each prize sits on its wedge but stays level as the wheel turns, so that the lower ones never read upside down.
    private Node Slot(int index) =>
        new Node(
            Kit.Icon(out rewardsImg[index], 78).At(0, PrizeRadius).Having(new Upright()),
            rewardsCard[index] = new Box(Color.White, 10).Outlined(Palette.Ink, 3).Sized(72, 84).At(0, PrizeRadius + 2).Hidden().With(
                new Box(Color.Clear, 7).Outlined(Color.White, 5).Stretched(3),
                new Image().Sized(62, 68).Docked(Anchor.Bottom, 0, 3)).Having(new Upright()),
            Kit.Value(out rewardsCnt[index]).Sized(92, 34).At(0, CaptionRadius).Having(new Upright()),
            timeObj[index] = Kit.Row(Kit.Icon("ui/Clock", 26), Kit.Value(out timeTxt[index], 24)).Spaced(0).At(0, CaptionRadius).Hidden()
                .Having(new Upright()))
        .Rotated(-index * SlotDegrees);
}
