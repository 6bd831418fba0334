namespace Clinkworks;

public sealed partial class SaveBanner
{
    private const float TextWidth = 560;

    protected override Node Build()
    {
        uiType = UIBaseType.Top;
        strip = Kit.Row(
                Kit.Icon("ui/Alert", 52).Having(Idle.Sway(10, 0.6f)),
                Kit.Column(
                    Kit.Value("str_save_unsaved_title", 24).Tinted(Tone.Gold.Light).Aligned(Anchor.Left).Wide(TextWidth),
                    Kit.Value(out line, 20).Aligned(Anchor.Left).Sized(TextWidth, 52)).Spaced(0))
            .Padded(18, 10).Backed(Kit.Shaded(Tone.Red, 24))
            .Docked(Anchor.Top, 0, -(HUD.Height + 8));
        return Kit.Page(strip);
    }
}
