/*
 * Lays out the offer as two columns, the card with its copy count and the hot dogs with theirs,
 * above a description and a buy button. Each column is kept as a node of its own, CardObj and
 * ItemObj, so that SetData can hide the one of which nothing is lacking.
 */
namespace Clinkworks;

public sealed partial class PopupCharge
{
    /// <summary>
    /// GemShortfall has to stay attached to PriceText, since SetData looks it up there and writes
    /// the price to it without a null check.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Showcase(Tone.Purple, 340, Kit.Row(
                Kit.Column(Embed(out CardItem), Kit.Value(out RewardCardText, 40)).Spaced(6).Out(out CardObj),
                Kit.Column(
                    Kit.Shaded(Tone.Orange, 18).Sized(CardFace.Width, CardFace.Height).With(
                        // A window like a card's portrait, so that the goods stand beside a card as its equal.
                        new Box(Tone.Gold.Light, 11).Outlined(Palette.Ink, 3).Sized(134, 142).At(0, 29).Clipped(11)
                            .With(Kit.Rays(240, 0.9f)),
                        Kit.Icon(out ItemImg, 124).At(0, 28).Having(Idle.Sway()),
                        Kit.Value(out ItemName, 20).Sized(138, 56).At(0, -72)),
                    Kit.Value(out RewardItemText, 40)).Spaced(6).Out(out ItemObj)).Spaced(50).At(0, -8)),
            Kit.Body(out chargeDesc),
            Kit.Button(out PurchaseBtn, Tone.Purple,
                Kit.Value("str_charge_buy", 30).UpTo(200), Kit.Icon("dynamic/Dynamic_Icon_Gem", 50), Kit.Value(out PriceText, 30).Having(new GemShortfall()))
                .Sized(400, 96).OnClick(PurchaseItem))
        .TitleOut(out TitleText);
}
