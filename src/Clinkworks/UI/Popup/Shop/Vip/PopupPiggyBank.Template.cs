/*
 * Lays out the piggy bank popup and assigns the parts that its logic fills: OnStart writes the
 * gauge's marks, and OnShowBefore the picture, the texts, the gauge and the button. The gauge is
 * made apart in Gauge, because its marks hang on the bar itself.
 */
namespace Clinkworks;

public sealed partial class PopupPiggyBank
{
    protected override Node Build() =>
        Kit.Popup("str_product_piggy", out closeBtn,
            Kit.Showcase(Tone.Blue, 340,
                Kit.Glow(380, Color.White).At(0, 20),
                Kit.Icon(out PiggyImage, 290).At(0, 32).Having(Idle.Pulse(0.02f, 1.8f)),
                Kit.Sparkles(480, 280),
                Kit.Chip(Kit.Icon("dynamic/Dynamic_Icon_Gem", 44), Kit.Value(out EarnGemText, 34).Sized(110, 46))
                    .Tall(56).Docked(Anchor.Bottom, 0, 10)),
            Kit.Body(out description),
            Kit.Group(PopupFrame.BodyWidth, 112, Gauge()),
            Kit.Button(out PurchaseBtn, Tone.Green, Kit.Value(out PriceText, 36).Sized(300, 60)).Sized(340, 100).OnClick(OnClickPurchase));

    /// <summary>
    /// Marks 0 and 2 stand at the ends, for nothing and for a full bank. Mark 1 rides with the flag
    /// on EnablePurchaseTarget, which is pinned to the left edge because OnStart measures its place
    /// from there.
    /// </summary>
    private Bar Gauge() =>
        Kit.Bar(out EarnGemSlider, Tone.Purple, 500, 36).At(0, -4).With(
            Mark(out SliderTexts[0]).Pinned(Anchor.Left, 8, -36),
            Mark(out SliderTexts[2]).Pinned(Anchor.Right, -8, -36),
            EnablePurchaseTarget = Kit.Group(4, 36,
                    new Box(Palette.Cream).Sized(4, 30),
                    Kit.Icon("ui/Flag", 48).At(15, 38),
                    Mark(out SliderTexts[1]).At(0, -36))
                .Pinned(Anchor.Left));

    private static Label Mark(out Label label) => Kit.Heading(out label, 22).Sized(80, 30);
}
