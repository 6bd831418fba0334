/*
 * Builds the offline popup's node tree for both of its forms, and Set then shows the parts that
 * fit. Earned money leaves through the plain, advert, VIP or gem button, which lead to Pay. The
 * roulette form has only ClaimBtn, which just hides the popup because PayCoins has already paid.
 */
namespace Clinkworks;

public sealed partial class PopupOfflineReward
{
    protected override Node Build()
    {
        // Escape would forfeit the earnings.
        DontCloseInteraction = true;
        return Kit.Popup("str_offline_title",
            Kit.Showcase(Tone.Blue, 320,
                new Rig("rigs/Warden", "Cheer").Scaled(0.76f).At(-190, -118),
                new Rig("rigs/Prisoner_01", "Cheer").Scaled(1.4f).At(196, -118),
                MoneyParticle = CoinFountain(),
                new Image().Out(out MoneyIcon).Scaled(3f).At(0, 2),
                Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out calculateTime, 24)).At(0, 126),
                Kit.Value(out moneyText, 52).Tinted(Tone.Gold.Light).Sized(280, 70).At(0, -120)),
            Kit.Body(out description),
            Kit.Small(out paidTime).Wide(PopupFrame.BodyWidth),
            extraButtons = Kit.Row(
                AdvertKit.AdvertButton(out ADBtn, "str_collect_double").OnClick(OnClickReceiveAD),
                AdvertKit.VipButton(out VipBtn, "str_collect_double").OnClick(OnClickVip),
                AdvertKit.GemButton(out CashBtn, "str_collect_triple", out cashText, out cashGem).OnClick(OnClickReceiveCash)),
            Kit.Button(out NormalBtn, "str_collect", Tone.Green).Tall(72).OnClick(OnClickReceive),
            Kit.Button(out ClaimBtn, "str_collect", Tone.Green).OnClick(Hide),
            AdvertKit.VipBanner(out VipBannerBtn).Out(out VipBannerRoot).OnClick(OnClickVipPopup));
    }

    /// <summary>
    /// OfferMoney replaces the sprite with the current money's icon. A coin sent straight up at 400
    /// against a gravity of 800 is back at its starting height after 2 * 400 / 800 = 1 second,
    /// which the lifetime roughly matches.
    /// </summary>
    private static Particles CoinFountain() => new("fx/Coin")
    {
        Rate = 7,
        Loops = true,
        Lifetime = (0.9f, 1.2f),
        Speed = (330, 460),
        Direction = (60, 120),
        StartSize = (28, 42),
        Spin = (-200, 200),
        Gravity = 800,
    };
}
