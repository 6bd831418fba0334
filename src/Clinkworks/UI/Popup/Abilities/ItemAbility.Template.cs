/*
 * Lays out one ability row from left to right: the shaded icon with its level and a star burst,
 * the title over the description, and the green button that holds the next step's value above its
 * price. Building it fills the fields that SetInfo and SetData write to, so neither can run before
 * it.
 */
namespace Clinkworks;

public sealed partial class ItemAbility
{
    protected override Node Build() =>
        Kit.Row(
            Kit.Shaded(Tone.Blue).Sized(96, 96).With(
                Kit.Icon(out buffIcon, 74),
                Kit.Value(out levelText, 22).Sized(90, 28).Pinned(Anchor.Bottom, 0, 6),
                cheer = new Particles("fx/Star") { Burst = 10, Drag = 2, Colors = [Tone.Gold.Light], PlaysOnActivate = false }),
            Kit.Column(
                Kit.Heading(out titleText).Aligned(Anchor.Left).Sized(320, 36),
                Kit.Small(out descText).InSize(21).Aligned(Anchor.TopLeft).Sized(320, 56)).Spaced(0),
            Kit.Button(out lvUpBtn, Tone.Green,
                Kit.Column(
                    Kit.Value(out buffValueText, 22).Sized(140, 28),
                    Kit.Row(Kit.Icon("dynamic/Dynamic_Icon_MiniCoin", 32).Out(out currencyIcon), Kit.Value(out lvUpPriceText)).Spaced(4))
                    .Spaced(0))
                .Sized(162, 92).OnClick(onClickLvUp))
            .Spaced(12).Padded(12).FullWidth().Backed(Kit.Paper());
}
