/*
 * Lays out the choice between two saves: the cloud's on the left, this game's on the right, and
 * the two answers beneath. The out parameters fill the labels that Set writes and the buttons that
 * OnCreate wires.
 */
namespace Clinkworks;

public sealed partial class PopupCloudAhead
{
    /// <summary>
    /// Two halves and the gap between them fill the body's width exactly.
    /// </summary>
    private const float HalfWidth = (PopupFrame.BodyWidth - Kit.Gap) / 2;

    protected override Node Build() =>
        Kit.Popup("str_cloud_ahead_title", out closeBtn,
            Kit.Showcase(Tone.Blue, 200,
                new Rig("rigs/Warden", "Point").At(-140, -140),
                Kit.Icon("ui/CloudDown", 150).At(120, 6).Having(Idle.Bob())),
            Kit.Body("str_cloud_ahead_desc"),
            Kit.Row(
                Side("str_cloud_ahead_cloud", Kit.Chip(Kit.Icon("ui/Flag", 28), Kit.Value(out CloudStage, 24)),
                    Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out CloudTime, 24))),
                Side("str_cloud_ahead_here", Kit.Chip(Kit.Icon("ui/Flag", 28), Kit.Value(out HereStage, 24)))),
            Kit.Row(
                Kit.Button(out KeepBtn, "str_cloud_ahead_keep", Tone.Green).Wide(HalfWidth),
                Kit.Button(out LoadBtn, "str_cloud_ahead_load", Tone.Orange).Wide(HalfWidth)));

    /// <summary>
    /// The heading is 28 narrower than the plate, for the padding of 14 on both sides.
    /// </summary>
    private static Stack Side(string headingKey, params IEnumerable<Node> chips) =>
        Kit.Column([Kit.Heading(headingKey, 22).Sized(HalfWidth - 28, 32), .. chips]).Spaced(8).Padded(14).Wide(HalfWidth).Tall(160)
            .Backed(Kit.Paper());
}
