namespace Clinkworks;

public sealed partial class PrisonerObj
{
    /// <summary>How large prisoners and jailers are drawn on the map.</summary>
    public const float FigureScale = 0.8f;

    private Rig spine = null!;
    private GetPoint valueText = null!;
    private LevelPips levelObj = null!;
    private Image balloonImage = null!;
    private Node body = null!, balloonObj = null!;
    internal Node compParticle = null!;

    protected override Node Build() => new Node(
        new Node(
            new Rig().Scaled(FigureScale).Out(out spine),
            new LevelPips().At(0, -7).Out(out levelObj),
            BoardEffects.Glitter().At(0, 45).Hidden().Out(out compParticle),
            new Node(
                new Box(Color.White, Box.Round).Outlined(Palette.Ink, 2).Sized(10, 10).At(-16, -20),
                new Box(Color.White, Box.Round).Outlined(Palette.Ink, 3).Sized(44, 44),
                new Image().Sized(32, 32).Out(out balloonImage)).At(42, 84).Hidden().Out(out balloonObj)).Out(out body),
        // It rises from above the slot's timer, which stands over the hat, so that it crosses neither a face nor the timer.
        Embed(out valueText).At(0, 180).Scaled(0.7f).Hidden()).Culled();
}
