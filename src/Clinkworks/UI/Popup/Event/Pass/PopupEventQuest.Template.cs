/*
 * Lays out the popup for a cleared level: a showcase with the event's prisoner, the free and the
 * pass prize side by side, and the buttons to buy the pass or to confirm. OnShowBefore fills the
 * fields handed out here, and RefreshEventPass switches the lock and the pass button together.
 */
namespace Clinkworks;

public sealed partial class PopupEventQuest
{
    /// <summary>
    /// The title has no key because its text carries the level number, which OnShowBefore writes
    /// into the label from TitleOut.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Showcase(Tone.Gold, 240,
                Kit.Confetti().At(0, -100),
                Kit.Icon("ui/Trophy", 170).At(-90, 0).Having(Idle.Sway()),
                EventKit.Star(out star).Scaled(1.4f).At(100, -104),
                Kit.Sparkles(500, 200)),
            Kit.Row(
                Prize(Tone.Blue, EventKit.FreeTag(), ItemGoodsReward.Embed(out normalReward, named: true)),
                Prize(Tone.Purple, EventKit.PassTag(), ItemGoodsReward.Embed(out premiumReward, named: true))
                    .With(LockIcon = Kit.Icon("ui/Lock", 60).At(84, 36))),
            Kit.Body("str_event_quest_note"),
            Kit.Row(
                EventKit.PassButton(out premiumBtn).OnClick(OnClickPass),
                Kit.Button(out confirmBtn, "str_event_send_home", Tone.Green).Sized(274, 90).OnClick(OnClickConfirm)))
            .TitleOut(out Title);

    private static Box Prize(Tone tone, Node tag, Node cell) =>
        Kit.Shaded(tone).Sized(274, 210).At(0, -6).With(cell.At(0, -12), tag.Pinned(Anchor.Top, 0, -2));
}
