/*
 * Builds the scrub room and the animator that drives its phases. The opening motion leads into
 * Ready, which counts down and calls GameStart, after which SetIdlemode moves the animator on to
 * its idle state while Update runs the clock. The Result state waits for the trigger that
 * ShowGameResult sets, then shows the panel prepared by Result. The remaining methods build the
 * scoreboard, name tag, hint and bubbles, and fill the fields that the play code updates.
 */
namespace Clinkworks;

public sealed partial class PopupScratchGame
{
    private const string CoinIcon = "dynamic/Dynamic_Icon_MiniCoin";
    private const string ReadyState = "Ready";
    private const int ReadySeconds = 3;

    protected override Node Build()
    {
        DontCloseInteraction = true;
        var room = new Node(
            new Image("pictures/Scrub_Washroom"),
            // The reformed prisoner's picture leaves from behind the big one, so that no small copy sits on the body.
            Kit.Icon(out ThrowPrisonerImg, 640).Pivoted(new Vector2(0.5f, 0.2f)),
            (prisonerSpine = new Rig()).Scaled(3.2f).At(0, -290),
            new Image("pictures/Scrub_Tub").At(0, -345),
            Bubbles().Sized(380, 20).At(0, -290),
            Scoreboard().Docked(Anchor.Top, 0, -36),
            NameTag().Docked(Anchor.Bottom, 0, 40),
            DraggingNotiObj = Hint(),
            scratchEffect = new Node(Bubbles().Sized(120, 60), new Image("pictures/Scrub_Sponge").Having(Idle.Sway(10, 0.3f))),
            Kit.Value(out var countdown, 170).Tinted(Tone.Gold.Light).Sized(300, 220).At(0, 250),
            result = Result(out var resultPanel)).Stretched().Blocking();

        // The opening motion also blanks the countdown, so no text from an earlier visit shows
        // while the room fades in.
        var animator = ScreenMotion.Of(room, show: t => (room.Alpha, countdown.Text) = (t, null), hide: t => room.Alpha = 1 - t)
            .Define(Ready(countdown))
            .Define(new AnimatorState(ResultState, 0.3f, t => (result.Active, resultPanel.Scale) = (true, new Vector2(Ease.OutBack.At(t))))
                .At(0, () => SoundPlayer.Instance.PlaySound("fanfare")));
        // Without this link the opening would not lead to the countdown, which is what starts the
        // game.
        animator[InitState].Next = ReadyState;
        return new Node(room).Stretched().Having(animator);
    }

    private static Particles Bubbles() => new("pictures/Scrub_Bubble")
    {
        Rate = 9,
        Loops = true,
        Direction = (60, 120),
        Speed = (60, 180),
        Lifetime = (0.8f, 1.6f),
        StartSize = (22, 56),
    };

    /// <summary>
    /// Announces 3, 2 and 1 at seconds 0, 1 and 2, and starts play at second 3. The hint is shown
    /// from the first second, and Update hides it once play begins.
    /// </summary>
    private AnimatorState Ready(Label countdown)
    {
        var ready = new AnimatorState(ReadyState, ReadySeconds).At(0, () => DraggingNotiObj.Active = true);
        foreach (var second in Enumerable.Range(0, ReadySeconds))
            ready.At(second, () => Announce($"{ReadySeconds - second}", "tick"));

        return ready.At(ReadySeconds, () =>
        {
            Announce(null, "whoosh");
            GameStart();
            SetIdlemode();
        });

        // A null text clears the label, which is how the last call takes the number away and
        // leaves only the sound.
        void Announce(string? text, string sound)
        {
            countdown.Text = text;
            countdown.Punch(0.4f);
            SoundPlayer.Instance.PlaySound(sound);
        }
    }

    /// <summary>
    /// Play code leans on three parts of this. coinImg is where the thrown picture lands,
    /// openCntTxt is the bar's own caption, and CompFx must not play on activation, because its
    /// burst stands for an opened box and NextLevel sets it off.
    /// </summary>
    private Stack Scoreboard() =>
        Kit.Column(
            Kit.Ribbon(Kit.Title("str_scrub_title"), Tone.Orange, 460),
            Kit.Row(
                Kit.Chip(Kit.Icon("ui/Clock", 52), Kit.Value(out remainTimeTxt, 40).Sized(70, 52)).Tall(64),
                Kit.Spacer(),
                Kit.Chip(Kit.Icon(CoinIcon, 52).Out(out coinImg), Kit.Value(out totalEarnCntText, 40).Sized(100, 52)).Tall(64)).Wide(620),
            // A new level bursts from the bar that has filled, not over the prisoner's face.
            Kit.Bar(out HPProgress, Tone.Green, 620, 48).Setup(bar => openCntTxt = bar.Caption).With(
                CompFx = new Particles("fx/Star") { Burst = 24, Speed = (500, 900), Drag = 3, StartSize = (30, 56), PlaysOnActivate = false }));

    private Stack NameTag() =>
        Kit.Column(Kit.Heading(out Name, 34).Sized(480, 44), Kit.Body(out Nickname, 480).Tall(32)).Spaced(0).Padded(14).Backed(Kit.Card());

    /// <summary>
    /// The hand swings between -180 and 260 across, one full sweep for each unit of now, to act out
    /// the long strokes that count.
    /// </summary>
    private static Node Hint() =>
        new Node(
            new Image("pictures/Scrub_Swipe").At(0, -130),
            Kit.Icon("ui/Hand", 110).Having(new Idle((hand, _, now) => hand.Position = new Vector2(40 + 220 * float.SinPi(now * 2), -180))),
            Kit.Chip(Kit.Value("str_scrub_hint", 28).UpTo(620)).Tall(56).At(0, -440));

    /// <summary>
    /// closeBtn lives inside this panel, so the player gets the collect button only when the result
    /// appears. The panel is handed out separately from its backdrop so that the animator can scale
    /// it alone.
    /// </summary>
    private Box Result(out Node panel) =>
        Kit.Backdrop().With(panel = Kit.Column(
            Kit.Ribbon(Kit.Title(out resultTitle), Tone.Orange),
            Kit.Showcase(Tone.Blue, 290,
                Kit.Confetti().At(0, -80).Out(out resultConfetti),
                Kit.Icon(CoinIcon, 96).At(-105, 15).Rotated(16),
                Kit.Icon(CoinIcon, 96).At(105, 15).Rotated(-16),
                Kit.Icon(CoinIcon, 160).At(0, 42).Having(Idle.Bob()),
                Kit.Value(out rewardCntTxt, 68).Sized(400, 84).At(0, -90)),
            Kit.Body(out resultText, 500),
            Kit.Button(out closeBtn, "str_collect", Tone.Green)).Spaced(18).Padded(24).Wide(580).Backed(Kit.Card(30)));
}
