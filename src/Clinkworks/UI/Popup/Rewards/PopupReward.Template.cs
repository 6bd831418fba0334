/*
 * Lays out the reward popup and fills the fields that its logic later switches on and off or
 * writes to. Build lists its children from back to front: the tap-anywhere layer lies at the
 * bottom, the prize and its count above it, and the buttons last. Buttons puts the two doubling
 * offers in a row over the plain collect button, whose corner carries the advert badge.
 */
namespace Clinkworks;

public sealed partial class PopupReward
{
    private Particles confetti = null!;

    protected override Node Build() =>
        Kit.Overlay(
            Kit.TapAnywhere(out closeBtn).Marked(TutorialIdent.RewardGetBtn),
            tileTrans = new Wallpaper(),
            Kit.Rays(760, 0.55f).Tinted(Tone.Gold.Light).At(0, 120),
            Kit.Glow(520, Tone.Gold.Light).At(0, 120),
            // Confetti falls behind the prize and its words, never across them.
            confetti = Kit.Confetti().At(0, 120),
            Kit.Ribbon(Kit.Title(out Title), Tone.Orange).At(0, 390),
            (reward = new ItemGoodsReward { Side = 240, OnTile = false, ShowsAmount = false, ShowsName = true }.Assemble())
                .Node.Out(out icon).At(0, 84).Having(Idle.Bob()).Marked(TutorialIdent.RewardPopup),
            Kit.Sparkles(460, 380).At(0, 120),
            Kit.Value(out count, 64).Sized(520, 90).At(0, -112).Having(new TextColorSetting("Reward_Count"), out countColor),
            Kit.TapToContinue().At(0, -330).Out(out tapToContinue),
            Buttons().At(0, -310).Out(out buttonRoot));

    /// <summary>
    /// These stand almost where tapToContinue does, so the two must not show together; Set switches
    /// them as opposites.
    /// </summary>
    private Stack Buttons() =>
        Kit.Column(
            Kit.Row(
                AdvertKit.AdvertButton(out ADBtn, "str_collect_double").OnClick(OnClickReceiveAD).Marked(TutorialIdent.RewardAdBtn)
                    .Having(new ContentsOpenComponent("quest_2x_reward_ad"), out advertGate),
                AdvertKit.VipButton(out VIPBtn, "str_collect_double_vip").OnClick(OnClickVip)),
            Kit.Button(out receiveBtn, "str_collect", Tone.Green).OnClick(OnClickReceive).Marked(TutorialIdent.RewardReceiveBtn)
                .With(adNoti = Kit.Icon("ui/Advert", 44).Pinned(Anchor.TopRight, -12, -8)))
            .Spaced(20);
}
