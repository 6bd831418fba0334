/*
 * Lays out the full-screen ladder: heading and countdown on top, the event's star beside a
 * description, then the track with the exchange note, and the buttons at the bottom. The OK button
 * just hides the screen, and tutorial markers sit on it and on the track.
 */
namespace Clinkworks;

public sealed partial class PopupEventProgress
{
    protected override Node Build() =>
        EventKit.Scene(out backTrans,
            EventKit.Heading(Kit.Title(out EventTitle), Tone.Orange, out closeBtn),
            EventKit.Countdown(out EventTime).At(0, 424),
            EventKit.Star(out star).Scaled(1.15f).Mirrored().At(-240, 236),
            Kit.Card().Sized(470, 104).At(76, 322).With(Kit.Body("str_event_ladder_desc").Stretched(12).Wide(-24)),
            Kit.Column(
                Track(height: 570).Marked(TutorialIdent.EventRewardRoot),
                Kit.Row(Kit.Icon("dynamic/Dynamic_Icon_Event_Hotdog", 52), Kit.Small(out DescText).Sized(540, 54)))
                .Spaced(8).Padded(16).Backed(Kit.Card()).At(0, -112),
            Kit.Row(PassOffer(), Kit.Button(out OkBtn, "str_ok", Tone.Green).Sized(274, 90).OnClick(Hide)
                .Marked(TutorialIdent.EventRewardPopupCloseBtn)).At(0, -544));
}
