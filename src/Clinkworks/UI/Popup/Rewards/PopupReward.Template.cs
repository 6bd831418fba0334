namespace Clinkworks;

public sealed partial class PopupReward
{
    private const int TileColumns = 6;
    private const int TileRows = 10;

    private Particles confetti = null!;

    protected override Node Build() =>
        Kit.Overlay(
            closeBtn = new Button().Stretched().Having(new PlaySoundButtonClick("btn")),
            new Node(tileTrans = Wallpaper()).Stretched().Clipped(),
            Kit.Rays(760, 0.55f).Tinted(Tone.Gold.Light).At(0, 120),
            Kit.Glow(520, Tone.Gold.Light).At(0, 120),
            Kit.Ribbon(Kit.Title(out Title), Tone.Orange).At(0, 390),
            (reward = new ItemGoodsReward { Side = 240, OnTile = false, ShowsAmount = false, ShowsName = true }.Assemble())
                .Node.Out(out icon).At(0, 84).Having(Idle.Bob()),
            Kit.Sparkles(460, 380).At(0, 120),
            Kit.Value(out count, 64).Sized(520, 90).At(0, -112).Having(new TextColorSetting("Reward_Count"), out countColor),
            confetti = Kit.Confetti().At(0, 120),
            Kit.Value("str_tap_to_continue", 28).Sized(600, 44).At(0, -330).Having(Idle.Pulse(0.04f, 1.4f)).Out(out tapToContinue),
            Buttons().At(0, -310).Out(out buttonRoot));

    // Twice the screen each way, so that it covers the screen all along its slow slide.
    private static Node Wallpaper() =>
        Kit.Grid(TileColumns, Enumerable.Range(0, TileColumns * TileRows).Select(_ => new Image("pictures/Reward_Tile"))).Spaced(0);

    private Stack Buttons() =>
        Kit.Column(
            Kit.Row(
                AdvertKit.AdvertButton(out ADBtn, "str_collect_double").OnClick(OnClickReceiveAD)
                    .Having(new ContentsOpenComponent("quest_2x_reward_ad"), out advertGate),
                AdvertKit.VipButton(out VIPBtn, "str_collect_double_vip").OnClick(OnClickVip)),
            Kit.Button(out receiveBtn, "str_collect", Tone.Green).OnClick(OnClickReceive)
                .With(adNoti = Kit.Icon("ui/Advert", 44).Pinned(Anchor.TopRight, -12, -8)))
            .Spaced(20);
}
