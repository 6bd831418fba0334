/*
 * Stacks the celebration from back to front: rays and confetti first, then the ribbon, the card,
 * its new level and the buff. The close button comes last and is stretched, so a tap anywhere
 * reaches it once Show's sequence has enabled it.
 */
namespace Clinkworks;

public sealed partial class PopupLevelUpCard
{
    protected override Node Build()
    {
        // The copies bar is kept in a field as it goes into the card's foot, because Show and
        // SwitchLevel animate it apart from the card.
        face = Create<CardFace>().WithFoot(copies = new CopiesBar());
        return CardKit.Celebration(Tone.Blue, out tileTrans,
            Kit.Rays(1200, 0.4f).At(0, 150),
            // The confetti falls behind the card and the words, never across a face or a letter.
            Kit.Confetti().OnCue().At(0, 140).Out(out confetti),
            Kit.Ribbon(Kit.Title("str_card_level_up_title"), Tone.Green).At(0, 510),
            face.Node.Scaled(2.2f).At(0, 140),
            Kit.Tag(Tone.Gold, Kit.Value("str_level_mark", 34), Kit.Value(out CardLevel, 56)).Padded(new Insets(26, 0, 26, 8)).Tall(92)
                .At(0, -180).Out(out EnableUpgradeObj),
            Kit.Card().Sized(460, 160).At(0, -335).With(
                Kit.Heading(out buffName).Sized(420, 40).At(0, 48),
                Kit.Icon(out BuffIcon, 76).At(-105, -22),
                Kit.Value(out BuffValue, 56).Tinted(Tone.Gold.Light).At(48, -22)),
            Kit.Value("str_tap_to_continue", 30).Sized(640, 50).At(0, -510).Having(Idle.Pulse(0.04f)).Out(out TouchTab),
            closeBtn = new Button().Stretched());
    }
}
