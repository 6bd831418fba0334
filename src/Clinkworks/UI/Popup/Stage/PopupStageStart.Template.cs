/*
 * Builds the stage introduction as two nodes in one overlay: stepObjs[0] is the briefing in the
 * office, stepObjs[1] the opening gate. ChangeStep later activates one and deactivates the other.
 * Building also fills the labels, images and rig that Show writes into, and attaches the animator
 * whose Switch state ChangeStep plays.
 */
namespace Clinkworks;

public sealed partial class PopupStageStart
{
    protected override Node Build() => Kit.Overlay(stepObjs[0] = Briefing(), stepObjs[1] = GateOpening());

    private Node Briefing() =>
        new Node(
            Kit.Framed("pictures/Scene_Office",
                Silhouette().At(203, 8),
                new Image("pictures/Scene_Daydream").At(-110, 205).Having(Idle.Bob(4, 2.4f)).With(
                    (afterPrisoner = new Rig()).Scaled(1.35f).At(0, -68),
                    Kit.Sparkles(200, 160).At(0, 20)),
                new Rig("rigs/Warden", "Talk").Scaled(1.35f).At(-170, -330),
                TargetObj = CaseFile().At(140, -130)).At(0, 160),
            Kit.Card(26).Sized(660, 220).At(0, -355).With(
                Kit.Heading(out MainText, 30).Aligned(Anchor.TopLeft).Stretched(new Insets(30, 46, 60, 16)),
                Kit.Ribbon(Kit.Value(out CharName, 28), Tone.Blue, 320).Tall(62).Pinned(Anchor.TopLeft, 184, 0),
                Kit.Icon("ui/Next", 40).Docked(Anchor.BottomRight, -16, 14).Having(Idle.Pulse(0.12f))));

    // Whoever waits behind the office door's frosted glass.
    private static Node Silhouette() =>
        Kit.Group(124, 170, new Rig("rigs/Prisoner_01", "Idle_W").Tinted(Color.Black).Scaled(1.35f).At(0, -118)).Clipped().Setup(
            glass => glass.Add(new Box(Tone.Blue.Light.WithAlpha(0.62f)).Stretched()));

    /// <summary>
    /// Holds the mugshot twice, large on the poster and small on a card, and Show gives both the
    /// same sprite. The node as a whole is TargetObj, which stays hidden until the script reaches
    /// the line that reveals it.
    /// </summary>
    private Node CaseFile() =>
        new Node(
            new Image("pictures/Scene_Poster").Rotated(-5).With(
                Kit.Heading("str_stage_start_wanted", 34).Sized(220, 44).At(0, 122),
                Kit.Icon(out TargetImage, 204).At(0, -8)),
            Kit.Card(8).Sized(112, 112).Rotated(10).At(-122, -140).With(Kit.Icon(out TargetImage2, 96)));

    private Node GateOpening()
    {
        Node left = new Image("pictures/Scene_Gate"), right = new Image("pictures/Scene_Gate").Mirrored();
        var banner = Kit.Ribbon(Kit.Value(out stageTitle, 48), Tone.Orange, 440).Tall(104).At(0, -240);
        var opening = new AnimatorState(SwitchState, 1, Open).At(0, () => SoundPlayer.Instance.PlaySound("open_room"));
        return new Node(Kit.Framed("pictures/Story_Sunrise", new Image("pictures/Prison_New").Scaled(1.15f).At(0, 50), left, right, banner))
            .At(0, 160).Having(new Animator(opening), out stepAni);

        void Open(float t)
        {
            // The eased value runs from 0 to 1, so the right half slides from x = 165 to x = 435.
            right.Position = new Vector2(165 + 270 * Ease.InOutQuad.At(t), 0);
            // Mirrors the position just set, so it has to come after it; the left half goes from
            // -165 to -435.
            left.Position = -right.Position;
            // Doubling t and capping it at 1 brings the banner to full size by t = 0.5, while the
            // gate is still moving. OutBack overshoots full size a little before it settles.
            banner.Scale = new Vector2(Ease.OutBack.At(Math.Min(t * 2, 1)));
        }
    }
}
