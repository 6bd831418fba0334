/*
 * Builds the VIP panel: a showcase, three fixed perks and the purchase button, whose price label
 * and sale tag DrawInfo sets. The tag hangs on the button, so it moves with it.
 */
namespace Clinkworks;

public sealed partial class ShopComponentVip
{
    /// <summary>
    /// The confetti is built on cue and waits for Welcome to play it. The price label also has to
    /// hold the "str_applying" text that DrawInfo puts there for a VIP.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Showcase(Tone.Purple, 300,
                    new Rig("rigs/Warden", "Cheer").At(-130, -150),
                    Kit.Glow(340, Tone.Gold.Light).At(120, 0),
                    Kit.Icon("shop/Shop_Vip", 250).At(120, 8).Having(Idle.Sway(4)),
                    Kit.Sparkles(540, 280)),
                Perk("ui/Advert", "str_vip_perk_adverts"),
                Perk("ui/Gift", "str_vip_perk_rewards"),
                Perk("ui/Vip", "str_vip_perk_forever"),
                Kit.Button(out PurchaseBtn, Tone.Green, Kit.Value(out Price, 36).Sized(300, 60)).Sized(340, 100).OnClick(OnPurchase)
                    .With(saleTag = ShopKit.Sticker("str_shop_sale", Tone.Red).Pinned(Anchor.TopRight, -16, -8)),
                confetti = Kit.Confetti().OnCue().Pinned(Anchor.Centre))
            .Wide(PopupFrame.BodyWidth);

    private static Stack Perk(string icon, string key) =>
        Kit.Row(Kit.Icon(icon, 56), Kit.Heading(key, 24).Aligned(Anchor.Left).Sized(410, 64), Kit.Icon("ui/Check", 40))
            .Padded(14, 6).FullWidth().Backed(Kit.Paper());
}
