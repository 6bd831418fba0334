/*
 * Sets the running boost on the left against the boost after the upgrade on the right, with an
 * arrow between them. Both halves come from Side, which hands back the picture and the time label
 * that Set fills in, and the button below leads to OnClickConfirm.
 */
namespace Clinkworks;

public sealed partial class PopupTokenUpgrade
{
    protected override Node Build() =>
        Kit.Popup("str_token_upgrade_title", out closeBtn,
            Kit.Showcase(Tone.Orange, 280,
                Side("str_token_upgrade_now", out beforeTokenImage, out beforeTokenTime).At(-155, 0),
                Kit.Icon("ui/ArrowRight", 72).Having(Idle.Pulse(0.12f)),
                Kit.Glow(260, Color.White).At(155, 0),
                Side("str_token_upgrade_after", out afterTokenImage, out afterTokenTime).At(155, 0),
                Kit.Sparkles(200, 200).At(155, 0)),
            Kit.Body("str_token_upgrade_desc"),
            Kit.Button(out confirmBtn, "str_token_upgrade_confirm", Tone.Green).Wide(300).OnClick(OnClickConfirm));

    /// <summary>
    /// The out parameters let one builder serve both halves while each keeps widgets of its own.
    /// </summary>
    private static Stack Side(string captionKey, out Image token, out Label time) =>
        Kit.Column(
            Kit.Value(captionKey, 28).Sized(220, 40),
            Kit.Icon(out token, 128),
            Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out time, 22))).Spaced(8);
}
