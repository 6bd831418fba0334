/*
 * Lays out two shelves of rewards, free above pass, over the pass offer and the collect button.
 * Collecting simply hides the popup, since Show has already paid. The free section is kept in a
 * field to be hidden when empty, while the pass section stays in view as an advertisement or a
 * receipt.
 */
namespace Clinkworks;

public sealed partial class PopupEventReward
{
    private const float ShelfWidth = 602;

    internal Button collectBtn = null!;

    /// <summary>
    /// The pass shelf's marks are padlocks, which RefreshEventPass clears once the pass is held.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup("str_event_reward_title", out closeBtn,
            Kit.Showcase(Tone.Green, 250,
                Kit.Confetti().At(0, -110),
                new Rig("rigs/Warden", "Cheer").At(-130, -160),
                Kit.Icon("shop/Shop_Chest_Gold_Open", 230).At(120, -4).Having(Idle.Bob()),
                Kit.Sparkles(560, 220)),
            Kit.Body("str_event_reward_desc"),
            freeSection = Section(Tone.Blue, EventKit.FreeTag(), rewardScroll = new RewardShelf(ShelfWidth)),
            Section(Tone.Purple, EventKit.PassTag(), passScroll = new RewardShelf(ShelfWidth) { MarkArt = "ui/Lock" }),
            Kit.Row(
                EventKit.PassButton(out PassBtn).OnClick(OnClick_Pass),
                Kit.Button(out collectBtn, "str_collect", Tone.Green).Sized(274, 90).OnClick(Hide)))
            .Roomy();

    private static Node Section(Tone tone, Node tag, Node shelf) =>
        Kit.Group(EventKit.PageWidth, 162, Kit.Shaded(tone).Stretched(new Insets(0, 18, 0, 0)), shelf.At(0, -16), tag.Docked(Anchor.Top));
}
