/*
 * Builds the jackpot's screen and the motion of its result. The spin, skip and result buttons
 * share one line, and the code that runs the turn decides which are active. The scoreboard
 * compares the prize to match with the one landed on. Succeed and Miss play the two states defined
 * here, and both move the plaque through PosePlaque.
 */
namespace Clinkworks;

public sealed partial class PopupEventJackpot
{
    /// <summary>
    /// The height shared by the advert, VIP, skip and result buttons. They take each other's place,
    /// so two of them active at once would overlap.
    /// </summary>
    private const float ButtonLine = -530;

    private Node plaque = null!;
    private Node celebration = null!;
    private Plate resultRibbon = null!;

    protected override Node Build()
    {
        var scene = EventKit.Scene(out backTrans,
            new Node(new DriftingTiles(), Kit.Rays(1500, 0.4f).Tinted(Tone.Gold.Light).At(0, 72))
                .Stretched(new Insets(0, 84, 0, 0)).Clipped(),
            WheelAndProps(),
            Kit.Sparkles(680, 700).At(0, 60),
            EventKit.Heading(Kit.Title("str_jackpot_title"), Tone.Gold, out closeBtn),
            Kit.Value(out DescText, 26).Tinted(Tone.Gold.Light).Sized(560, 66).At(0, 420),
            AdvertKit.AdvertButton(out AdsBtn, "str_event_spin").At(0, ButtonLine).OnClick(OnClickRouletteRun).Having(new Beckon())
                .Marked(TutorialIdent.JackpotBtn),
            AdvertKit.VipButton(out VipBtn, "str_event_spin").At(0, ButtonLine).OnClick(TryLuck).Marked(TutorialIdent.JackpotVipBtn),
            Kit.Button(out SkipBtn, "str_event_skip", Tone.Blue).At(0, ButtonLine).OnClick(OnRouletteSkip),
            ResultObj = new Node(Plaque().At(0, -110), ResultButtons().At(0, ButtonLine)),
            // Over the result, so that the coins a won jackpot throws down pass under what is said beside the prizes.
            Scoreboard().At(0, -380));

        var motion = scene.Get<Animator>()!;
        // The tutorial is started from the beginning of the idle state, and not from OnShowBefore.
        motion[IdleState].At(0, ShowAfter);
        motion.Define(Result(SuccessState, Tone.Gold, "jackpot"));
        motion.Define(Result(FailState, Tone.Blue, "deny"));
        return scene;
    }

    private static Label Caption(string key) => Kit.Small(key).Sized(130, 26).At(0, 60);

    /// <summary>
    /// The question mark lies under the currentReward cell. It shows while that cell is inactive,
    /// which is until the wheel has landed, and is then covered by the prize.
    /// </summary>
    private Box Scoreboard() =>
        Kit.Card().Sized(684, 164).With(
            new Node(Caption("str_jackpot_to_match"), ItemGoodsReward.Embed(out rouletteReward, 110).At(0, -12)).At(-268, 0),
            new Node(
                Caption("str_jackpot_landed"),
                Kit.Paper(18).Sized(110, 110).At(0, -12).With(Kit.Icon("ui/Question", 60), ItemGoodsReward.Embed(out currentReward, 110)))
                .At(-136, 0),
            Kit.Heading(out CharacterText, 24).Sized(270, 136).At(72, 0),
            EventKit.Star(out star).Scaled(1.15f).At(272, -70));

    /// <summary>
    /// The celebration comes first so that it stays behind the card and the ribbon. It is switched
    /// on only for a win, in PosePlaque.
    /// </summary>
    private Node Plaque() => plaque = new Node(
        celebration = new Node(Kit.Rays(760, 0.8f).Tinted(Tone.Gold.Light), Kit.Confetti().At(0, 120), Kit.Burst("fx/Coin").Scaled(2)),
        Kit.Shaded(Tone.Navy, 28).Sized(380, 270).With(ItemGoodsReward.Embed(out rewardReward, 150, named: true).At(0, -22)),
        resultRibbon = Kit.Ribbon(Kit.Title(out JackPotResultText), Tone.Gold).At(0, 136));

    /// <summary>
    /// The ticket and gem buttons fill the same space, and SetFailedButton activates one or the
    /// other depending on the tickets held. Land hides the whole group after a win, which leaves
    /// only the collect button.
    /// </summary>
    private Stack ResultButtons() =>
        Kit.Row(
            retryButtons = Kit.Group(320, 96,
                Kit.Button(out RetryTicketBtn, Tone.Blue, RetryWord(), Kit.Icon(out RetryTicketImg), Kit.Value(out RetryTicketText, 28))
                    .Stretched().OnClick(OnClickRetry),
                Kit.Button(out RetryCashBtn, Tone.Purple, RetryWord(),
                        Kit.Icon("dynamic/Dynamic_Icon_Gem"), Kit.Value(out RetryCashText, 28))
                    .Stretched().OnClick(OnClickRetry),
                Kit.Value(out RetryCountText, 22).Sized(320, 32).Pinned(Anchor.Bottom, 0, -22)),
            Kit.Button(out ClaimBtn, "str_collect", Tone.Green).Sized(274, 96).OnClick(Hide).Marked(TutorialIdent.JackpotContinueBtn));

    private static Label RetryWord() => Kit.Value("str_jackpot_retry", 28).UpTo(160);

    /// <summary>
    /// Both results share this motion of 0.4 seconds and differ in name, tone and the sound played
    /// at its start.
    /// </summary>
    private AnimatorState Result(string state, Tone tone, string sound) =>
        new AnimatorState(state, 0.4f, t => PosePlaque(t, tone)).At(0, () => SoundPlayer.Instance.PlaySound(sound));

    /// <summary>
    /// Reads isJackPot while the state plays, so Land must set that flag before it starts either
    /// state.
    /// </summary>
    private void PosePlaque(float progress, Tone tone)
    {
        (celebration.Active, resultRibbon.Tone) = (isJackPot, tone);
        // The plaque grows from 0.4 to full size. OutBack runs past 1 before it settles and Lerp
        // doesn't clamp, so an eased value of 1.1 gives a scale of 1.06 for a moment.
        plaque.Scale = new Vector2(float.Lerp(0.4f, 1, Ease.OutBack.At(progress)));
    }
}
