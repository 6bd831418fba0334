/*
 * Lays out the popup's two offers, a blue card for the plain pass and a purple one for the premium
 * pass. Build hands out the buttons, price labels and reward cells that the Draw methods fill at
 * each showing, and wires the buy buttons to their click handlers. Perk adds its labels to two
 * lists as it goes, so the order of the Perk calls decides which EventPass row each card
 * describes.
 */
namespace Clinkworks;

public sealed partial class PopupEventPremiumPassInfo
{
    private const float OfferWidth = 602;

    /// <summary>
    /// The premiumReward array already has its length here, and the spread runs the Select at once,
    /// so each slot is filled while the tree is being built.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup("str_event_passes", out closeBtn,
            Offer(Tone.Blue,
                Headline("shop/Shop_Pass", "str_product_pass", "str_product_pass_desc",
                    Kit.Button(out PassBtn, Tone.Green, Kit.Value(out PassPrice, 28)).OnClick(OnClickPass)),
                RewardScroll = new RewardShelf(OfferWidth)),
            Offer(Tone.Purple,
                Headline("shop/Shop_PassPremium", "str_product_premium_pass", "str_product_premium_pass_desc",
                    Kit.Button(out PremiumPassBtn, Tone.Gold, Kit.Value(out PremiumPrice, 28)).OnClick(OnClickPremiumPass)),
                Perk([.. premiumReward.Select((_, index) => ItemGoodsReward.Embed(out premiumReward[index], 80))]),
                Perk(Kit.Icon("dynamic/Dynamic_Icon_JackpotTicket", 84), Kit.Value(out TicketCnt, 36)),
                Perk(Kit.Icon("pictures/Boost_Coffee", 88), Kit.Value(size: 36).Setup(label => label.Text = "x2"))),
            Kit.Small("str_event_pass_terms").Sized(EventKit.PageWidth, 28))
            .Roomy().Setup(popup => popup.Panel.At(0, -30));

    private static Stack Offer(Tone tone, params IEnumerable<Node> rows) => Kit.Column(rows).Spaced(8).Padded(14).Backed(Kit.Shaded(tone));

    /// <summary>
    /// The places are measured from the middle of a 602 wide group. The texts run from -162 to 118,
    /// and the 174 wide button begins at 127, so a wider text or button would make them overlap.
    /// </summary>
    private static Node Headline(string picture, string nameKey, string descKey, ToneButton buy) =>
        Kit.Group(OfferWidth, 130,
            new Node(Kit.Rays(170), Kit.Icon(picture, 136).Having(Idle.Sway(4))).At(-238, 0),
            Kit.Value(nameKey, 30).Aligned(Anchor.Left).Sized(280, 42).At(-22, 38),
            Kit.Value(descKey, 20).Aligned(Anchor.TopLeft).Sized(280, 76).At(-22, -24),
            buy.Sized(174, 84).Docked(Anchor.Right));

    private Box Perk(params Node[] pictures)
    {
        TitleTexts.Add(Kit.Heading(size: 24).Aligned(Anchor.Left).Sized(306, 32).At(136, 28));
        DescTexts.Add(Kit.Small().Aligned(Anchor.TopLeft).Sized(306, 54).At(136, -18));
        // The index ^1 picks the two labels added just above, which keeps both lists the same
        // length and in card order.
        return Kit.Card(16).Sized(OfferWidth, 106).With(Kit.Row(pictures).Spaced(6).At(-160, 0), TitleTexts[^1], DescTexts[^1]);
    }
}
