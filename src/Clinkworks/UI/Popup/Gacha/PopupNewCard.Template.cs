/*
 * Lays out the screen that presents a new card and plays its entrance. Build creates the card,
 * figure and confetti, which MakeEntrance then poses and animates, so it can only run on a built
 * popup.
 */
namespace Clinkworks;

public sealed partial class PopupNewCard
{
    private const float CardScale = 2;

    protected override Node Build() => CardKit.Celebration(Tone.Purple, out tileTrans,
        Kit.Rays(1200, 0.6f).At(0, 190).Out(out halo),
        Kit.Confetti().OnCue().At(0, 100).Out(out confetti),
        Kit.Ribbon(Kit.Title("str_card_new"), Tone.Orange).At(0, 510),
        Embed(out face).At(-70, 185),
        new Image().Pivoted(Anchor.Bottom).At(205, -50).Out(out figure),
        Kit.Column(
            Kit.Value(out CardName, 48).Sized(640, 64),
            Kit.Row(
                Kit.Chip(Kit.Icon("ui/Star", 34), Kit.Value(out CardGrade)).Tall(52),
                Kit.Chip(Kit.Icon(out CardTypeImg, 38), Kit.Value(out CardType)).Tall(52)),
            Kit.Row(
                Kit.Heading(out buffName).Aligned(Anchor.Left).Sized(330, 60),
                Kit.Spacer(),
                Kit.Icon(out BuffIcon, 48),
                Kit.Value(out BuffValue, 32)).Spaced(8).Padded(16, 0).FullWidth().Tall(84).Backed(Kit.Card(16)),
            Embed(out spBuffObj)).Wide(PopupFrame.BodyWidth).Pivoted(Anchor.Top).At(0, -80),
        Kit.Button(out closeBtn, "str_card_welcome", Tone.Green).Sized(380, 92).Docked(Anchor.Bottom, 0, 80));

    private void MakeEntrance()
    {
        // Stops an entrance that is still running, so that its tweens do not pull against the new
        // ones when another card follows quickly. The starting pose is set only after that.
        Tween.KillAll(this);
        confetti.Play();
        figure.Scale = Vector2.Zero;
        face.Node.Scaled(0.4f).Rotated(40);
        // The card grows and straightens to a slight tilt in 0.45 s; the figure starts at 0.25 s,
        // overlapping it, and ends at 0.75 s.
        this.Sequence()
            .Append(face.Node.TweenScale(CardScale, 0.45f).SetEase(Ease.OutBack))
            .Join(face.Node.TweenRotation(4, 0.45f).SetEase(Ease.OutBack))
            .Insert(0.25f, figure.TweenScale(2.5f, 0.5f).SetEase(Ease.OutBounce));
    }
}
