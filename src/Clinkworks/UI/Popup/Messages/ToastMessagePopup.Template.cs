/*
 * Builds the toast: a bell beside a title and a line of equal width, on a navy strip. The slide is
 * given to the strip alone, and SetData hides an empty title.
 */
namespace Clinkworks;

public sealed partial class ToastMessagePopup
{
    protected override Node Build()
    {
        const float textWidth = 470;
        var strip = Kit.Row(
                Kit.Icon("ui/Bell", 60).Having(Idle.Sway(12, 0.5f)),
                Kit.Column(
                    Kit.Value(out Title, 28).Tinted(Tone.Gold.Light).Aligned(Anchor.Left).Wide(textWidth),
                    Kit.Value(out Context, 24).Aligned(Anchor.Left).Wide(textWidth)).Spaced(0))
            .Padded(22, 18).Backed(Kit.Shaded(Tone.Navy, 28));
        return Kit.Page(new Node(strip).At(0, 250)).Having(ScreenMotion.Slide(strip));
    }
}
