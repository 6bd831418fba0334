/*
 * Builds the loading page with two scenes, a hotdog chase and a bus ride, over one moving road.
 * The scenes animator loops the state that SetClear picks, and each state poses the page through
 * Travel, which shows one scene and shifts the dashes. The picture lies in an inner group, the
 * node that EndLoading fades.
 */
namespace Clinkworks;

public sealed partial class LoadingPage
{
    // Above the HUD, but below the popups that open while the page fades.
    private const int AboveTheHud = 1000;
    private const float RoadY = -372;

    protected override Node Build()
    {
        uiType = UIBaseType.Page;
        var chase = HotdogChase();
        var bus = new Rig("rooms/Bus_Depot", "Depot_Run1").Scaled(1.6f).At(0, RoadY);
        var dashes = Kit.Row(Enumerable.Range(0, 8).Select(_ => new Box(Palette.Cream, Box.Round).Sized(70, 10))).Spaced(50);
        // Both loops move the road by the same distance, so the shorter one of the bus makes it
        // run faster.
        scenes = new Animator(
            new AnimatorState(HotdogState, 0.7f, t => Travel(byBus: false, t)) { Loops = true },
            new AnimatorState(BusState, 0.25f, t => Travel(byBus: true, t)) { Loops = true });

        group = Kit.Page(
            new Box(Tone.Blue.Base) { BottomColor = Color.Rgb(0xD6F1FF) }.Stretched(),
            Kit.Rays(1300, 0.35f).At(0, 330),
            new Image("pictures/Loading_Prison").Docked(Anchor.Bottom),
            Kit.Icon("ui/AppIcon", 200).At(0, 430).Having(Idle.Bob()),
            Kit.Value(size: 96).Saying("Clinkworks").Tinted(Tone.Gold.Light).At(0, 260),
            dashes,
            chase,
            bus,
            Kit.Value(size: 30).Sized(640, 80).At(0, -560).Having(new LocalizeString(), out caption)).Having(scenes);
        // The outer page isn't faded, so it goes on blocking taps until the page hides.
        return Kit.Page(group).Blocking().Clipped().Having(new Canvas(order: AboveTheHud));

        void Travel(bool byBus, float t)
        {
            (bus.Active, chase.Active) = (byBus, !byBus);
            // One loop shifts the row from -60 to 60. That is 120, a dash of 70 plus a gap of 50,
            // so the pattern meets itself and the restart can't be seen. A change to either size
            // must change this distance.
            dashes.Position = new Vector2(t * 120 - 60, RoadY - 30);
        }
    }

    private static Node HotdogChase() => new Node(
        Kit.Icon("dynamic/Dynamic_Icon_Hotdog", 130).At(-240, 120).Having(Idle.Bob(22, 0.6f)).Having(Idle.Sway(10, 1.2f)),
        new Rig("rigs/Prisoner_01", "Walk_W") { Speed = 1.6f }.Scaled(1.5f).At(-70, 0),
        new Rig("rigs/Prisoner_02", "Walk_W") { Speed = 1.45f }.Scaled(1.5f).At(80, 0),
        new Rig("rigs/Prisoner_03", "Walk_W") { Speed = 1.75f }.Scaled(1.5f).At(230, 0)).At(0, RoadY);
}
