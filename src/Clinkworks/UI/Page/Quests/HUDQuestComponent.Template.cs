/*
 * Builds a quest card and the animator that moves it, for panel row and toast alike. Its two
 * faces, progress and collect, share the bottom strip, and Pose shows one of them while setting
 * the card's scale, fade and shift. Each animator state ends in a call of Pose, with values worked
 * out from its time t, which runs from 0 to 1. The rest of the class starts states by name or
 * trigger.
 */
namespace Clinkworks;

public sealed partial class HUDQuestComponent
{
    public const float Height = 84;

    internal const string ShowToastState = "Show Toast";
    internal const string HideToastState = "Hide Toast";
    internal const string HideCompletedToastState = "Hide ToastComplete";

    private const string ShowState = "Show";
    private const string RestState = "Idle";
    private const string CompleteState = "Complete";
    private const string HideState = "Hide";
    private const string HideCompletedToastTrigger = "Hide_Toast_Complete";
    private const float Radius = 14;
    private const float ToastDrop = 70;

    private Node completeBg = null!;
    private Node collectFace = null!;
    private Node progressFace = null!;
    private Label collectText = null!;
    private Node dot = null!;
    private Particles stars = null!;
    private Node bonusTag = null!;
    /// <summary>
    /// The insets applied last, so that Pose, run frame after frame, lays the title out anew just
    /// when they change. It has to start with what Build gives the title.
    /// </summary>
    private Insets shownTitleInsets = TitleInsets;

    /// <summary>
    /// The stars are beside BaseBtn, not in it, so that they keep their size and strength while
    /// Pose shrinks or fades the card.
    /// </summary>
    protected override Node Build() => Kit.Group(226, Height,
        // The stars burst from behind the card, so that none lies on the quest's name or its bar.
        stars = Kit.Burst("fx/Star", Tone.Gold.Light, Tone.Green.Light).Scaled(0.7f).Hidden(),
        BaseBtn = Kit.Tappable(0, 0,
            questBg = new Box(Color.White, Radius).Outlined(Palette.Ink, 3).Stretched(),
            new Box(Palette.Paper, Radius - 5).Stretched(new Insets(5.5f)),
            completeBg = new Box(Color.Rgb(0xE6FBCB), Radius) { BottomColor = Color.Rgb(0xC4F0A0) }
                .Outlined(Palette.Ink, 3).Stretched().Hidden(),
            QuestLooks.Icons(50, out questIcon, out questBaseIcon).Docked(Anchor.Left, 7, 1),
            Kit.Heading(out questTitle, 18).Aligned(Anchor.Left).Stretched(TitleInsets),
            progressFace = BottomLine(
                Kit.Bar(out questProgress, Tone.Gold, height: 26).Stretched(new Insets(0, 2, 24, 2)),
                // The reward and its time keep inside the card's rim.
                Kit.Icon(out RewardIcon, 32).Docked(Anchor.Right, -1, 1),
                Kit.Value(out warpTime, 18).Docked(Anchor.BottomRight, -1, 0)),
            collectFace = BottomLine(
                new Plate(Tone.Green).Stretched(),
                Kit.Value(out collectText, 19).Stretched(new Insets(6, 0, 30, 3)),
                Kit.Icon(out RewardIcon2, 34).Docked(Anchor.Right, 1, 3).Having(Idle.Sway(10, 0.9f)),
                dot = Badges.Dot().Pinned(Anchor.TopRight, -3, 45)).Hidden(),
            // A tab on the top rim above the start of the name, clear of the card's rounded corner and of every word of the quest.
            bonusTag = Kit.Tag(Tone.Purple, Kit.Value("str_quest_bonus", 18).UpTo(90)).Padded(new Insets(8, 0, 8, 2)).Tall(28)
                .Pinned(Anchor.TopLeft, TitleInsets.Left + 36, 0).Hidden()).Stretched())
        .Having(Motion(), out QuestAnimator);

    /// <summary>
    /// Must stand above TitleInsetsBesideDot, because static fields are set in the order they are
    /// written. The 62 on the left clears the icon, which ends at 57.
    /// </summary>
    private static readonly Insets TitleInsets = new(62, 3, 10, 37);

    // A quest whose reward waits keeps the top right corner free for its red dot.
    private static readonly Insets TitleInsetsBesideDot = TitleInsets with { Right = 30 };

    /// <summary>
    /// Leaves a strip 30 high: 84 less 46 above and 8 below. The left edge matches the title's.
    /// </summary>
    private static Node BottomLine(params IEnumerable<Node> parts) => new Node().Stretched(new Insets(62, Height - 38, 8, 8)).With(parts);

    /// <summary>
    /// Update waits for RestState before it triggers CompleteState, and for the end of HideState
    /// before it marks the quest received. So ShowState must lead on to rest, and HideState must
    /// not lead on at all.
    /// </summary>
    private Animator Motion() => new Animator(
            new AnimatorState(ShowState, 0.3f, t => Pose(false, scale: Ease.OutBack.At(t), alpha: t * 3)) { Next = RestState },
            new AnimatorState(RestState, 0, _ => Pose(false)),
            new AnimatorState(CompleteState, 0.3f, t => Pose(true, scale: 1 + 0.1f * float.SinPi(t))),
            new AnimatorState(HideState, 0.35f, t => Pose(true, scale: 1 - Ease.InBack.At(t))).At(0, Celebrate),
            new AnimatorState(ShowToastState, 0.35f, t => Pose(false, alpha: t * 2, lift: 1 - Ease.OutBack.At(t))) { Next = RestState },
            new AnimatorState(HideToastState, 0.25f, t => Pose(false, alpha: 1 - t, lift: Ease.InQuad.At(t))),
            new AnimatorState(HideCompletedToastState, 1.2f, PoseCompletedToast).At(0, Celebrate))
    { Behaviour = new QuestStateMachine() }
        .Transition(HideCompletedToastTrigger, HideCompletedToastState);

    /// <summary>
    /// Cheers during the first quarter, 0.3 of the 1.2 seconds, holds still, and leaves in the last
    /// fifth. At t = 0.9, leave is 0.5 and the card is half faded.
    /// </summary>
    private void PoseCompletedToast(float t)
    {
        var (cheer, leave) = (Math.Min(t * 4, 1), Math.Max(t * 5 - 4, 0));
        Pose(true, scale: 1 + 0.1f * float.SinPi(cheer), alpha: 1 - leave, lift: Ease.InQuad.At(leave));
    }

    private void Pose(bool complete, float scale = 1, float alpha = 1, float lift = 0)
    {
        completeBg.Active = collectFace.Active = complete;
        // Describe turns the dot off in a toast, so a finished toast keeps the wider title.
        var titleInsets = complete && dot.Active ? TitleInsetsBesideDot : TitleInsets;
        if (titleInsets != shownTitleInsets)
            questTitle.Stretched(shownTitleInsets = titleInsets);
        progressFace.Active = !complete;
        // States pass an alpha such as t * 3, which runs past 1, hence the cap.
        BaseBtn.Scaled(scale).Faded(Math.Min(alpha, 1)).At(0, lift * ToastDrop);
    }

    private void Celebrate()
    {
        // Build leaves the burst hidden, so it must be switched on before it plays.
        stars.Active = true;
        stars.Play();
    }
}
