/*
 * Builds the four story scenes, the caption card and the animator that brings each scene's cast
 * in. The order given to AddRange is the page order: SetScene shows scenes[curPage], types caption
 * curPage + 1 and, on the first three pages, plays the state named by EntranceOf. Scenes start
 * hidden, and OnCreate hooks NextScene to the buttons in them.
 */
namespace Clinkworks;

public sealed partial class PopupGameStart
{
    private const float EntranceSeconds = 1.6f;

    protected override Node Build()
    {
        // The list must be filled before the page takes it in, and the out nodes are the ones that
        // the entrances below move.
        scenes.AddRange(CrimeWave(out var gang), OldPrison(out var warden), TheKeys(out var keys), GrandOpening());
        var page = new Box(Tone.Navy.Base) { BottomColor = Palette.Ink }.Stretched().Blocking().With(scenes).With(
            Kit.Card(26).Sized(660, 160).At(0, -330).With(Kit.Heading(out text, 36).Stretched(new Insets(80, 10))));
        // Each pose follows t from 0 to 1 over EntranceSeconds. The gang slides in from x 600; the
        // warden climbs from y -750 to -330 in the first half, as t * 2 is capped at 1; the keys
        // swell from nothing.
        var animator = ScreenMotion.Of(page, show: _ => page.Alpha = 1, hide: t => page.Alpha = 1 - t, hideSeconds: 0.4f)
            .Define(Entrance(0, t => gang.Position = new Vector2(600 * (1 - Ease.OutCubic.At(t)), 0)))
            .Define(Entrance(1, t => warden.Position = new Vector2(-190, -330 - 420 * (1 - Ease.OutBack.At(Math.Min(t * 2, 1))))))
            .Define(Entrance(2, t => keys.Scale = new Vector2(Ease.OutElastic.At(t))));
        return new Node(page).Stretched().Having(animator);
    }

    private static AnimatorState Entrance(int page, Action<float> pose) =>
        new(EntranceOf(page), EntranceSeconds, pose) { Next = IdleState };

    private static Node CrimeWave(out Node gang) =>
        Scene("pictures/Story_Town", "str_story_next",
            gang = new Node(
                Crook("rigs/Prisoner_03", 210, -250),
                Crook("rigs/Prisoner_02", 10, -285),
                Crook("rigs/Prisoner_01", -200, -320)));

    /// <summary>
    /// The warden is given no position here, because its entrance sets one.
    /// </summary>
    private static Node OldPrison(out Node warden) =>
        Scene("pictures/Story_Drizzle", "str_story_next",
            new Image("pictures/Prison_Old").Scaled(1.15f).At(70, 20),
            warden = new Rig("rigs/Warden", "Idle").Scaled(1.2f));

    private static Node TheKeys(out Node keys) =>
        Scene("pictures/Scene_Office", "str_story_next",
            new Rig("rigs/Warden", "Point").Scaled(1.6f).At(-130, -320),
            keys = new Node(
                Kit.Glow(420, Tone.Gold.Light),
                Kit.Rays(460, 0.9f),
                new Image("pictures/Story_Keys").Having(Idle.Sway(7)),
                Kit.Sparkles(260, 260)).At(165, -40));

    /// <summary>
    /// Page index 3 lies past ScenesWithEntrance, so no entrance is defined or played for this
    /// scene.
    /// </summary>
    private static Node GrandOpening() =>
        Scene("pictures/Story_Sunrise", "str_story_start",
            new Image("pictures/Prison_New").Scaled(1.15f).At(0, 50),
            new Rig("rigs/Warden", "Cheer").Scaled(0.95f).At(-215, -320),
            new Rig("rooms/Bus_Depot", "Depot_Idle").Scaled(1.3f).At(120, -320),
            Kit.Confetti());

    private static Node Crook(string rig, float x, float y) =>
        new Node(new Image("pictures/Story_Swag").At(62, 130).Having(Idle.Sway(6, 0.56f)), new Rig(rig, "Walk_W").Scaled(1.7f)).At(x, y);

    // The whole page turns at a tap; the button is there to say when.
    private static Node Scene(string backdrop, string buttonKey, params IEnumerable<Node> cast) =>
        new Node(
            new Button().Stretched().Having(new PlaySoundButtonClick("whoosh")),
            Kit.Framed(backdrop, cast).At(0, 140),
            Kit.Button(buttonKey, Tone.Green).Sized(320, 92).At(0, -490)).Stretched().Hidden();
}
