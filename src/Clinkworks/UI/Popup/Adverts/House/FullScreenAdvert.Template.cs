/*
 * Builds the full-screen advert from the product's own colours, picture and texts, with a progress
 * bar, a countdown and a close button on top. The parts that go through Entering pop in one after
 * another: the title at once, the picture after 0.15 seconds and the slogan's card after 0.7.
 */
namespace Clinkworks;

public sealed partial class FullScreenAdvert
{
    protected override Node Build() =>
        new Box(advert.Tone.Light) { BottomColor = advert.Tone.Shade }.Stretched().With(
            Kit.Rays(1700, 0.35f).At(0, 20),
            Kit.Glow(760, Color.White).Faded(0.5f).At(0, 20),
            Entering(0.15f, Kit.Icon(advert.Picture, 580).Having(Idle.Bob(12)).Having(Idle.Sway(2.5f, 2.3f))).At(0, 20),
            Kit.Sparkles(640, 640).At(0, 20),
            Entering(0, Kit.Title(advert.NameKey).InSize(64).Sized(660, 170).Rotated(3)).At(0, 400),
            Entering(0.7f, Kit.Card(28).Sized(620, 150).With(Kit.Heading(advert.SloganKey, 36).Stretched(new Insets(28, 14)))).At(0, -370),
            Kit.Bar(out progress, Tone.Gold, 620, 24).Docked(Anchor.Bottom, 0, 110),
            Kit.Value("str_advert_small_print", 20).Sized(660, 60).Docked(Anchor.Bottom, 0, 36),
            Kit.Row(
                Kit.Tag(Tone.Gold, Kit.Value("str_advert_label", 20)),
                Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out countdown, 22))).Docked(Anchor.TopLeft, 24, -34),
            Kit.CloseButton(out closeBtn).OnClick(OnBack).Docked(Anchor.TopRight, -24, -24));

    private static Node Entering(float delay, Node node)
    {
        // The node starts at no size, and OutBack carries it slightly past full size before it
        // settles. It is returned so that the caller can go on to place it.
        node.Scaled(0).TweenScale(1, 0.45f).SetEase(Ease.OutBack).SetDelay(delay).SetRealTime();
        return node;
    }
}
