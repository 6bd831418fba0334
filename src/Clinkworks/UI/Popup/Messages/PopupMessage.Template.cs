/*
 * Builds the message box and fills the fields that Set and the click handlers rely on. The banner
 * and the offer button start hidden, since a message has them only when SetBanner or Offer adds
 * them.
 */
namespace Clinkworks;

public sealed partial class PopupMessage
{
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Showcase(Tone.Blue, 230,
                (warden = new Rig("rigs/Warden", "Talk")).At(-30, -170),
                Kit.Icon(out mark, 72).At(130, 44).Having(Idle.Bob())),
            Kit.Body(out Desc),
            Embed(out banner).Hidden(),
            Kit.Row(
                Kit.Button(out CancelBtn, "str_cancel", Tone.Red),
                Kit.Button(out OfferBtn, null, Tone.Blue).Hidden(),
                Kit.Button(out OKBtn, "str_ok", Tone.Green)))
            .TitleOut(out Title)
            .Outside(out outside);
}
