/*
 * Registers a builder for each themed piece of the event's screens: background and foreground
 * pictures, the coin purse, the assembled wheel and the entry poster. ThemedPart asks for one of
 * these addresses with the theme number appended as two digits, so theme 3 becomes "03", and
 * instantiates the template it gets. The same two digits are passed to the builder, which puts
 * them into the picture paths.
 */
namespace Clinkworks;

/// <summary>The parts of the event's screens that each theme has its own of. An address ends in the theme's two digits.</summary>
internal static class EventAssets
{
    public const string Back = "Event/Bg/Roulette_Back_";
    public const string Front = "Event/Bg/Roulette_Front_";
    public const string Goods = "Event/Bg/Roulette_Goods_";
    public const string Wheel = "Event/RouletteWheel_";
    public const string Poster = "Event/BgPopupEnter_";

    public static void Register()
    {
        Family(Back, theme => new Image($"pictures/Event_Back_{theme}"));
        Family(Front, theme => new Image($"pictures/Event_Front_{theme}"));
        Family(Goods, CoinPurse);
        Family(Wheel, WheelOnItsStand);
        Family(Poster, PosterWithCountdown);

        // Registering creates no nodes. The builder sits in a lambda that holds on to its theme
        // and runs when the template calls for it.
        static void Family(string address, Func<string, Node> build) =>
            Assets.RegisterFamily(address, theme => new Template(() => build(theme)));
    }

    /// <summary>The rig of the prisoner whom an event is about.</summary>
    public static RigData? StarOf(EventInfoData eventInfo) =>
        RigData.Find($"rigs/{Tables.Get<StageNpc>().GetData(eventInfo.stage_idx).img}");

    private static Node CoinPurse(string theme) =>
        Kit.Chip(Kit.Icon($"dynamic/Dynamic_Icon_Event_RouletteCoin_{theme}", 46), Kit.Value(size: 30).Sized(130, 44))
            .Tall(54).Padded(new Insets(6, 0, 20, 0));

    private static Node WheelOnItsStand(string theme)
    {
        var wheel = new RouletteWheelCompoent
        {
            FaceArt = $"pictures/Event_Face_{theme}",
            RimArt = $"pictures/Event_Rim_{theme}",
            PointerArt = $"pictures/Event_Pointer_{theme}",
        }.Assemble();
        // The handles are children of the wheel's own target node, so they move with it, while the
        // stand below is a sibling and stays put.
        wheel.WheelTargetObj.Add(new Image($"pictures/Event_Handles_{theme}"));
        return new Node(new Image($"pictures/Event_Stand_{theme}").At(0, -200), wheel);
    }

    /// <summary>
    /// Rig names carry no leading zero: theme "03" gives Prisoner_E3, while "10" keeps its zero and
    /// gives Prisoner_E10.
    /// </summary>
    private static Node PosterWithCountdown(string theme) =>
        new Image($"pictures/Event_Poster_{theme}").With(
            new Rig($"rigs/Prisoner_E{theme.TrimStart('0')}", "Cheer").Scaled(1.3f).Mirrored().At(-236, -118),
            EventKit.Countdown(out _).Docked(Anchor.Bottom, 30, 10));
}
