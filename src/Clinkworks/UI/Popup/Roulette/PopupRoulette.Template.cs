/*
 * Lays out the roulette popup: the wheel on its stand over the player's coin count, a line of
 * text, and the buttons. runBtn and skipBtn are stretched over the same group, so they take turns
 * there; SetSpinning swaps them when a spin starts and ends.
 */
namespace Clinkworks;

public sealed partial class PopupRoulette
{
    private const string CoinIcon = "dynamic/Dynamic_Icon_RouletteCoin";

    protected override Node Build() =>
        Kit.Popup("str_roulette_title", out closeBtn,
            Kit.Showcase(Tone.Purple, 730,
                new Image("pictures/Wheel_Stand").Docked(Anchor.Bottom),
                Embed(out wheelInfo).At(0, 28),
                Kit.Chip(Kit.Icon(CoinIcon, 36), Kit.Value(out ownCurrency)).Docked(Anchor.Bottom, 0, 20)),
            Kit.Body("str_roulette_desc"),
            Kit.Group(360, 92,
                Kit.Button(out runBtn, Tone.Green, Kit.Value(out spinText, 32), Kit.Icon(CoinIcon).Out(out priceCoin),
                        Kit.Value(out priceText, 32))
                    .Stretched().OnClick(OnClickRouletteRun).Marked(TutorialIdent.MainRouletteBtn),
                Kit.Button(out skipBtn, "str_roulette_skip", Tone.Blue).Stretched().OnClick(OnRouletteSkip)))
            .Roomy();
}
