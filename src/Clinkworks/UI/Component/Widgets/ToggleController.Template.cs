/*
 * Builds the switch and fills the fields that Pose later blends and moves. A tap only calls
 * Switching, which raises a flag; Update does the slide.
 */
namespace Clinkworks;

public sealed partial class ToggleController
{
    private const float handleOffset = 3;

    public Color onColorBg { get; set; } = Tone.Green.Base;

    public Color offColorBg { get; init; } = Tone.Grey.Shade;

    public string OnKey { get; init; } = "str_switch_on";

    public string OffKey { get; init; } = "str_switch_off";

    public Vector2 Size { get; init; } = new(124, 54);

    protected override Node Build()
    {
        // The height less a margin on both sides: 54 gives 48, from which OnCreate works out a
        // travel of 35 either way.
        var knob = Size.Y - 2 * handleOffset;
        return toggle = Kit.Tappable(Size.X, Size.Y,
            toggleBgImage = new Box(offColorBg, Box.Round).Outlined(Palette.Ink, Kit.Line).Stretched(),
            onIcon = Kit.Value(OnKey, 20).Stretched(new Insets(8, 4, knob + 4, 4)),
            offIcon = Kit.Value(OffKey, 20).Stretched(new Insets(knob + 4, 4, 8, 4)),
            handle = new Box(Color.White, Box.Round) { BottomColor = Palette.Paper }.Outlined(Palette.Ink, 3).Sized(knob, knob))
            .OnClick(Switching);
    }
}
