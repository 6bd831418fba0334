/*
 * Shows one promotion with two buttons in the same 148 by 96 space, of which Offer leaves one
 * active: the gem button while the row pays, the plain one otherwise. Both run the same chosen
 * action, so whether a tap pays is decided by the caller. Offer writes to controls that Build
 * creates, so the row has to be assembled first.
 */
namespace Clinkworks;

/// <summary>A picture, a pitch, and a button that shows its gems for as long as it pays them.</summary>
public sealed class PromotionRow(string picture, string titleKey, string buttonKey, Action chosen) : View
{
    internal Button playBtn = null!;
    internal Button rewardBtn = null!;
    private Label rewardText = null!;

    public void Offer(int gems, bool pays) => (rewardText.Text, rewardBtn.Active, playBtn.Active) = ($"{gems}", pays, !pays);

    protected override Node Build() =>
        Kit.Row(
            Kit.Icon(picture, 136),
            Kit.Column(
                Kit.Heading(titleKey, 25).Aligned(Anchor.Left).Sized(294, 62),
                Kit.Small(titleKey + "_desc").InSize(20).Aligned(Anchor.TopLeft).Sized(294, 72)).Spaced(0),
            Kit.Group(148, 96,
                Kit.Button(out playBtn, buttonKey, Tone.Blue).Stretched().OnClick(chosen),
                Kit.Button(out rewardBtn, Tone.Green,
                    Kit.Column(
                        Kit.Value(buttonKey, 24).Sized(126, 30),
                        Kit.Row(Kit.Icon("dynamic/Dynamic_Icon_Gem", 34), Kit.Value(out rewardText)).Spaced(4)).Spaced(0))
                    .Stretched().OnClick(chosen)))
            .Spaced(12).Padded(12).FullWidth().Backed(Kit.Paper());
}
