/*
 * Lays out a prisoner's card and poses its release animation. Both portraits and the bars share
 * one clipped frame, stacked with the reformed picture at the back, then the mugshot, then the
 * bars, so PoseRelease reveals each by removing what lies in front.
 */
namespace Clinkworks;

public sealed partial class ItemPrisoner
{
    /// <summary>
    /// Also the distance the bars rise, which takes them just out of the clipped frame.
    /// </summary>
    private const float Picture = 176;

    protected override Node Build() => mBtn = Kit.Tappable(196, 272,
        Kit.Card(16).Stretched(),
        new Box(Tone.Blue.Light) { BottomColor = Tone.Green.Light }.Sized(Picture, Picture).At(0, 38).Clipped(10).With(
            Kit.Icon(out afterPrisonerImg, Picture),
            Kit.Icon(out prisonerImg, Picture),
            Kit.Icon("book/CellBars", Picture).Out(out LockFrame)),
        new Box(Color.Clear, 12).Outlined(Palette.Ink, 3).Sized(Picture + 4, Picture + 4).At(0, 38),
        Kit.Tag(Tone.Navy, Kit.Value(out prisonerTxt, 20)).Docked(Anchor.TopLeft, 2, -2),
        Kit.Heading(out prisonerName, 20).Sized(180, 30).At(0, -70),
        Kit.Small(out prisonerNick).Sized(180, 44).At(0, -106),
        Kit.Tag(Tone.Green, Kit.Icon("dynamic/Dynamic_Icon_Gem", 38), Kit.Value(out gemsText, 28)).Tall(56).At(0, -20)
            .Having(Idle.Pulse()).Out(out CompObj),
        Kit.Burst("fx/Star", Palette.Confetti).OnCue().At(0, 38).Out(out stars)).OnClick(onClickReward);

    /// <summary>The bars go up, and then the mugshot gives way to the reformed prisoner.</summary>
    private void PoseRelease(float t)
    {
        // The first half of t lifts the bars and the second swaps the pictures. At 0.25 the bars
        // are up by 0.25 * 176 = 44; at 0.75 the mugshot is at half alpha.
        var (lifted, reformed) = (Ease.InQuad.At(Math.Min(t * 2, 1)), Math.Max(t * 2 - 1, 0));
        (LockFrame.Active, LockFrame.Position) = (lifted < 1, new Vector2(0, Picture * lifted));
        (prisonerImg.Active, prisonerImg.Alpha) = (reformed < 1, 1 - reformed);
        (afterPrisonerImg.Active, afterPrisonerImg.Squash) = (reformed > 0, Ease.OutBack.At(reformed));
    }
}
