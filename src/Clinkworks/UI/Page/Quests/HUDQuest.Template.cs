/*
 * Builds the quest panel's node tree: a card hung from the top, with a head strip and a row of
 * three quest cards. Build calls helpers that return a piece and store the nodes that Init,
 * SetProgress and DivideBar later write to, so the tree must stand before those run. Several
 * pieces share one place and take turns, so the countdown, the clear button and the all-clear mark
 * start hidden.
 */
namespace Clinkworks;

public sealed partial class HUDQuest
{
    /// <summary>
    /// Measured from the top of the screen, including the stretch behind the top bar. EndTrans sits
    /// at this height.
    /// </summary>
    internal const float Bottom = 236;
    private const float HeadHeight = 46;

    // The root reaches up behind the top bar, so that it rests at no offset and can be slid away and back like the bars.
    protected override Node Build() => Kit.Group(Screen.Width, Bottom,
        new Box(Palette.Shadow, 20).Stretched(new Insets(8, HUD.Height + 4, 8, -4)),
        Kit.Card().Stretched(new Insets(8, HUD.Height - 3, 8, 1)).Opaque(new Insets(0, 20)).Blocking().Marked(TutorialIdent.QuestRoot).Having(new Landmark()).With(
            Kit.Group(676, HeadHeight,
                Kit.Heading(out StageText).Sized(132, 40).Aligned(Anchor.Left).Docked(Anchor.Left, 4),
                Countdown().Docked(Anchor.Left, -4),
                QuestProgressObj[0] = StageProgress().Docked(Anchor.Right),
                QuestProgressObj[1] = EventProgress().Docked(Anchor.Right, 4).Marked(TutorialIdent.EventQuestRoot),
                ClearButton().Docked(Anchor.Right, 2)).Docked(Anchor.Top, 0, -6),
            AllClearMark().Docked(Anchor.Bottom, 0, 9),
            Kit.Row(QuestRow().Marked(TutorialIdent.QuestFirstSlot), QuestRow(), QuestRow())
                .Spaced(5).Sized(686, HUDQuestComponent.Height).Docked(Anchor.Bottom, 0, 9)
                    .Marked(TutorialIdent.QuestList)),
        EndTrans = new Node().Named("EndTrans").Pinned(Anchor.Bottom))
        .Docked(Anchor.Top);

    /// <summary>
    /// At 22 high in a bar of 28, a line centred by DivideBar leaves 3 free above and below.
    /// </summary>
    private static Box Separator() => new Box(Tone.Navy.Light.WithAlpha(0.7f)).Sized(2, 22);

    private static Box StepMarker() => new Box(Palette.Ink, Box.Round).Outlined(Palette.Ink, 6).Sized(36, 36);

    /// <summary>
    /// Build's calls run from left to right, so a row's index in questComponents is its place on
    /// screen, and the number of calls limits how many quests FillRows can show.
    /// </summary>
    private Node QuestRow()
    {
        questComponents.Add(Create<HUDQuestComponent>());
        return questComponents[^1].Node.Wide(0).Growing();
    }

    private Node StageProgress() => Kit.Group(536, HeadHeight,
        Kit.Bar(out questProgress, Tone.Blue, 482, 28).Backed(separators = new Node()).Docked(Anchor.Left),
        // The stage's prize sits in a dark socket at the bar's end, as the bar's goal: no tap opens it, so it is no button.
        Kit.Group(50, 50,
            new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Stretched(),
            Kit.Icon("ui/Chest", 36).At(0, 1)).Docked(Anchor.Right, 2));

    private Node Countdown() => countdown = Kit.Chip(Kit.Icon("ui/Clock", 26), Kit.Value(out RemainEventTime, 19).Sized(150, 30))
        .Padded(7, 0).Tall(38).Hidden();

    /// <summary>
    /// The markers lie 4 inside the bar at both ends: 11 to 423 against 7 to 427. The icon and the
    /// card reward are pinned to the same spot, so they must not show together.
    /// </summary>
    private Node EventProgress() => eventProgressBtn = Kit.Tappable(480, HeadHeight - 2,
        eventBackdrop = new Box(Palette.Paper, 14).Outlined(Palette.Ink, 3).Stretched(),
        Kit.Bar(out eventQuestProgress, Tone.Blue, 420, 24).Docked(Anchor.TopLeft, 7, -5),
        markers = Kit.Group(412, 10).Docked(Anchor.BottomLeft, 11, 4.5f),
        Kit.Icon(out eventRewardIcon, 44).Pinned(Anchor.Right, -27),
        CardRewardRoot = Kit.Group(40, 48,
            CardRewardFrame = new Box(Color.White, 8).Outlined(Palette.Ink, 3).Stretched(),
            CardRewardBg = new Box(Color.White, 4).Stretched(5).Clipped(4).With(Kit.Icon(out CardRewardIcon, 42).Docked(Anchor.Bottom)))
            .Pinned(Anchor.Right, -27).Hidden());

    /// <summary>
    /// Button and sparkles sit in one group, so that clearObj hides, pulses and greys them
    /// together.
    /// </summary>
    private Node ClearButton() => clearObj = Kit.Group(476, HeadHeight,
        nextStageBtn = Kit.Button(Tone.Green,
            Kit.Icon("ui/Flag", 30), Kit.Value(out clearText, 24).Tall(32).UpTo(360), Kit.Icon("ui/Next", 26))
            .Stretched(),

        // The button twinkles along its rim, not over the words that say where it goes.
        Kit.Sparkles(440, 4).Pinned(Anchor.Top)).Having(Idle.Pulse(0.015f)).Hidden();

    /// <summary>
    /// Has the size and docking of the row of quests, so that it takes their place exactly.
    /// </summary>
    private Node AllClearMark() => QuestAllClearObj = Kit.Row(
            Kit.Icon("ui/Trophy", 60).Having(Idle.Sway()),
            Kit.Heading("str_quest_all_clear", 24).Tall(70).UpTo(540))
        .Sized(686, HUDQuestComponent.Height).Backed(Kit.Paper(14)).Hidden();
}
