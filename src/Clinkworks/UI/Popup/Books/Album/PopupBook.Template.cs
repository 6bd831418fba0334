/*
 * Lays out the album popup: a title row with page buttons, the pager of rooms with the cat's
 * speech bubble, the progress row and the roulette button. The buttons only move the pager; its
 * PageChanged event calls ChangeRoom, so a swipe and a button press take the same path. PopupBook
 * fills in the fields assigned here.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class PopupBook
{
    internal Label RoomTitle = null!, ProgressValue = null!, ToolTipText = null!;
    private Bar Progress = null!;
    /// <summary>
    /// allDueDot wraps a badge that follows its notification category, so the dot is seen only when
    /// the badge is lit and RefreshReddot has the wrapper switched on.
    /// </summary>
    private Node ToolTipObj = null!, NextReddot = null!, allDueDot = null!;
    internal Node ToolTipCard = null!;
    internal Node PrevReddot = null!;
    internal Button PrevBtn = null!, NextBtn = null!, RouletteBtn = null!;
    private Pager snapScroll = null!;

    protected override Node Build() =>
        Kit.Popup("str_album_title", out closeBtn,
            Kit.Group(ItemBookRoom.Width, 64,
                PageButton(out PrevBtn, "ui/Back", -1, out PrevReddot).Docked(Anchor.Left),
                Kit.Heading(out RoomTitle, 32).Sized(440, 60),
                PageButton(out NextBtn, "ui/Next", 1, out NextReddot).Docked(Anchor.Right)),
            Kit.Group(ItemBookRoom.Width, ItemBookRoom.Height,
                snapScroll = new Pager().Stretched().Clipped(24).Setup(pager => pager.PageChanged += _ => ChangeRoom()),
                new Box(Color.Clear, 24).Outlined(Palette.Ink, Kit.Line).Stretched(),
                allDueDot = new Node(Badges.For(NotificationCategory.EarnRoomRewardAllPossible)).Pinned(Anchor.TopRight, -8, -8),
                SpeechBubble().Out(out ToolTipObj)).Marked(TutorialIdent.BookPopup),
            Kit.Row(
                Kit.Icon("book/Heart", 68).With(Kit.Value(out ProgressValue, 28).At(0, 2)).Marked(TutorialIdent.RouletteHeart),
                Kit.Bar(out Progress, Tone.Red, 440, 34),
                Kit.Icon("ui/Trophy", 60)).Spaced(10).Marked(TutorialIdent.BookProgress),
            Kit.Body("str_album_hint").InSize(22),
            Kit.Button(out RouletteBtn, Tone.Purple, Kit.Icon("ui/Wheel", 56)).Captioned("str_album_roulette").Sized(380, 92)
                .Badged(NotificationCategory.RoulettePossible).OnClick(() => UI.OpenUI<PopupRoulette>()))
        .CloseMarked(TutorialIdent.BookCloseBtn).Roomy(680);

    /// <summary>
    /// The step is not checked against the page range here; SetCurWorld hides the button that would
    /// lead past the first or last world.
    /// </summary>
    private ToneButton PageButton(out Button button, string icon, int step, out Node dot) =>
        Kit.IconButton(out button, icon, Tone.Blue).With(dot = Badges.Dot().Pinned(Anchor.TopRight, -4, -4))
            .OnClick(() => snapScroll.GoTo(snapScroll.Page + step));

    /// <summary>
    /// The node's origin is the tip's end of the bubble. The card's lower edge lies at 62 - 96 / 2
    /// = 14, which is ToolTipTipHeight, and the last box paints over the card's outline where the
    /// turned square joins it. PlaceToolTip relies on these numbers.
    /// </summary>
    private Node SpeechBubble() => new(
        new Box(Palette.Cream, 4).Outlined(Palette.Ink, Kit.Line).Sized(26, 26).Rotated(45).At(0, 16),
        Kit.Card(24).Sized(330, 96).At(0, 62).Out(out ToolTipCard).With(Kit.Heading(out ToolTipText, 20).Stretched(new Insets(16, 8))),
        new Box(Palette.Cream).Sized(24, 7).At(0, 17));
}
