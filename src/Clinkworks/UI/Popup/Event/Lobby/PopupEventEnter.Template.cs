/*
 * Frames the event's poster above the blurb, the ladder and the buttons. The poster part starts
 * without an event and is dressed at each showing; the countdown label is sought inside it, which
 * is why none is built here.
 */
namespace Clinkworks;

public sealed partial class PopupEventEnter
{
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Group(EventKit.PageWidth, 270,
                new Node(bgTrans = new ThemedPart(EventAssets.Poster)).Stretched(2).Clipped(18),
                new Box(Color.Clear, 18).Outlined(Palette.Ink, Kit.Line).Stretched()),
            Kit.Body(out blurb).Sized(EventKit.PageWidth, 66),
            Track(height: 430),
            Kit.Row(
                PassOffer(),
                Kit.Button(out EnterBtn, "str_event_enter", Tone.Green).Sized(274, 90).OnClick(onClickEnterEvent).Having(new Beckon())
                    .Marked(TutorialIdent.EventEnterBtn)))
            .Roomy().TitleOut(out EventTitle).Setup(popup => popup.Ribbon.Wide(500)).Setup(popup => popup.Panel.At(0, -40));
}
