/*
 * Lays out the farewell: the portrait, a shelf of the rewards reached, and the hot dogs before and
 * after their exchange. Neither button gets its handler here; OnCreate gives both the same one.
 */
namespace Clinkworks;

public sealed partial class PopupEventEnd
{
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Showcase(Tone.Orange, 250,
                new Rig("rigs/Warden", "Point").At(-150, -160),
                Kit.Icon(out portrait, 230).At(140, -2).Having(Idle.Bob(4))),
            Kit.Well(Kit.Heading(out summary, 24).Sized(600, 34), rewardScroll = new RewardShelf(602)),
            Kit.Body("str_event_end_exchange"),
            Kit.Row(
                ItemGoodsReward.Embed(out beforeHotdog, 130),
                Kit.Icon("ui/ArrowRight", 64).Having(Idle.Pulse()),
                ItemGoodsReward.Embed(out afterHotdog, 130)).Spaced(30),
            Kit.Button(out btnGet, "str_collect", Tone.Green).Sized(274, 90))
            .Roomy().TitleOut(out titleText).Setup(popup => popup.Ribbon.Wide(560));
}
