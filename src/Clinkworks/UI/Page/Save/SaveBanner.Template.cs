namespace Clinkworks;

public sealed partial class SaveBanner
{
    private const float TextWidth = 560;

    protected override Node Build()
    {
        uiType = UIBaseType.Top;
        StaysThroughHideAll = true;
        // The warning lies over the whole quest card, not half of it, so that no quest line peeks out beside its own lines.
        var card = (Top: HUD.Height - 3, Bottom: HUDQuest.Bottom - 1);
        strip = Kit.Group(Screen.Width - 16, card.Bottom - card.Top,
                Kit.Shaded(Tone.Red, 24).Stretched().Opaque(new Insets(0, 24)),
                Kit.Row(
                    Kit.Icon("ui/Alert", 64).Having(Idle.Sway(10, 0.6f)),
                    Kit.Column(
                        Kit.Value("str_save_unsaved_title", 30).Tinted(Tone.Gold.Light).Aligned(Anchor.Left).Wide(TextWidth),
                        Kit.Value(out line, 22).Aligned(Anchor.Left).Sized(TextWidth, 60)).Spaced(2)))
            .Docked(Anchor.Top, 0, -card.Top).Having(new Landmark());
        // Above the lessons' balloons and even the lock screen: whatever the player looks at, the warning is not behind it.
        return Kit.Page(strip).Having(new Canvas(SortingLayer.Top, Kit.LockOrder + 1));
    }
}
