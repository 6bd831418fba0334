/*
 * Builds the map's particle effects and its tap hint, with new nodes at each call and no state
 * kept between calls. Paired numbers are the two ends of a range, and equal ends fix the value.
 * Directions are angles in degrees, with 90 pointing up and 270 down. Effects with a Burst give
 * off one batch, while those with a Rate and Loops go on.
 */
namespace Clinkworks;

/// <summary>The particle effects of the map.</summary>
internal static class BoardEffects
{
    /// <summary>A room is opened: the dust sheets come off in a flash.</summary>
    public static Node RoomOpened() => new(
        new Particles("fx/Glow") { Burst = 1, Speed = (0, 0), StartSize = (500, 500), EndScale = 2, Lifetime = (0.6f, 0.6f) },
        new Particles("fx/Puff")
        {
            Burst = 30,
            Speed = (30, 160),
            StartSize = (70, 130),
            EndScale = 1.5f,
            Lifetime = (0.6f, 1.1f),
            Spin = (-60, 60),
            Drag = 2,
        }.Sized(480, 170),
        Kit.Burst("fx/Star", Tone.Gold.Light, Color.White),
        Kit.Confetti());

    /// <summary>A level is bought: arrows and sparks rise through the room.</summary>
    public static Node LevelUp() => new(
        new Particles("ui/ArrowUp")
        {
            Burst = 5,
            Direction = (90, 90),
            Speed = (120, 220),
            StartSize = (26, 42),
            Lifetime = (0.5f, 0.8f),
        }.Sized(420, 80).At(0, -50),
        new Particles("fx/Sparkle")
        {
            Burst = 10,
            Direction = (80, 100),
            Speed = (60, 180),
            StartSize = (20, 40),
            EndScale = 0.3f,
            Lifetime = (0.5f, 0.8f),
            Colors = [Color.White, Tone.Gold.Light],
        }.Sized(460, 160));

    /// <summary>
    /// Uses the same star burst and confetti helpers as RoomOpened, so a change to either helper
    /// shows in both effects.
    /// </summary>
    public static Node GradeUp() => new(Kit.Burst("fx/Star", Tone.Gold.Light, Tone.Gold.Base), Kit.Confetti());

    /// <summary>
    /// Drag slows the puffs, so even the fastest, at 130 for 0.7 seconds, stays within 91 units of
    /// its start.
    /// </summary>
    public static Particles Dust() => new Particles("fx/Puff")
    {
        Burst = 10,
        Speed = (40, 130),
        StartSize = (34, 60),
        Lifetime = (0.4f, 0.7f),
        Drag = 3,
    }.Sized(50, 70);

    /// <summary>Follows a prisoner who has been through every room.</summary>
    public static Particles Glitter() => new Particles("fx/Sparkle")
    {
        Rate = 7,
        Loops = true,
        Direction = (80, 100),
        Speed = (10, 30),
        StartSize = (14, 26),
        EndScale = 0.2f,
        Colors = [Color.White, Tone.Gold.Light],
    }.Sized(70, 80);

    /// <summary>
    /// Does not play when activated, so the caller has to start it. Gravity turns the fastest coin,
    /// thrown straight up at 480, after 0.48 seconds; the shortest life is 0.6, so the coins are
    /// seen to fall.
    /// </summary>
    public static Particles CoinShower() => new("fx/Coin")
    {
        Burst = 14,
        PlaysOnActivate = false,
        Direction = (50, 130),
        Speed = (260, 480),
        StartSize = (22, 32),
        Spin = (-240, 240),
        Gravity = 1000,
        Lifetime = (0.6f, 0.9f),
    };

    /// <summary>
    /// The directions centre on 265, not 270, so the snow drifts slightly to one side. At 12 flakes
    /// a second living 3 to 5 seconds, about 48 are in the air at once.
    /// </summary>
    public static Particles Snowfall() => new Particles("fx/Snow")
    {
        Rate = 12,
        Loops = true,
        Direction = (255, 275),
        Speed = (40, 90),
        StartSize = (8, 18),
        Spin = (-60, 60),
        Lifetime = (3, 5),
    }.Stretched();

    /// <summary>The bobbing hand over something that waits for a tap.</summary>
    public static Node TapHint() => new Node(
        Kit.Glow(104, Tone.Gold.Light).Having(Idle.Pulse(0.15f)),
        new Box(Tone.Gold.Light, Box.Round) { BottomColor = Tone.Gold.Base }.Outlined(Palette.Ink, 3).Sized(50, 50),
        Kit.Icon("ui/Hand", 44).Rotated(135)).Having(Idle.Bob(5, 0.7f));
}
