/*
 * Stacks the level-up screen from back to front, starting with the tap layer that serves as
 * closeBtn and the wallpaper. The level and multiplier labels are built without values; Init fills
 * them from StageIdx and the StageClear table, then sets the wallpaper sliding. A tap can close
 * the popup only once OnShowAfter has made closeBtn interactable.
 */
namespace Clinkworks;

public sealed partial class PopupLevelUp
{
    protected override Node Build() =>
        Kit.Overlay(
            Kit.TapAnywhere(out closeBtn),
            tileTrans = new Wallpaper(),
            Kit.Rays(860, 0.55f).Tinted(Tone.Gold.Light).At(0, 190),
            Kit.Glow(600, Tone.Gold.Light).At(0, 190),
            // Confetti falls behind the words and the prison, never across them.
            Kit.Confetti().At(0, 160),
            Kit.Ribbon(Kit.Title("str_levelup_title"), Tone.Orange, 480).At(0, 460),
            new Image("pictures/Prison_New").At(0, 200).Having(Idle.Pulse(0.02f, 1.6f)),
            Kit.Sparkles(520, 380).At(0, 200),
            Kit.Row(
                Kit.Value(out prevLevelText, 46).Tinted(Tone.Grey.Light),
                Kit.Icon("ui/ArrowRight", 60),
                Kit.Value(out nextLevelText, 72).Tinted(Tone.Gold.Light).Having(Idle.Pulse(0.05f))).Spaced(22)
                .Padded(36, 4).Backed(new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3)).At(0, -56),
            Kit.Row(
                Kit.Icon("dynamic/Dynamic_Icon_BuffValueUp", 96),
                Kit.Column(
                    Kit.Value(out nextBuffInfo, 56).Tinted(Tone.Green.Light).Sized(400, 68),
                    Kit.Body(out nextBuffDesc, 400).Tall(60)).Spaced(0)).Padded(26, 16).Backed(Kit.Card(26)).At(0, -222),
            Kit.TapToContinue().At(0, -400));
}
