/*
 * Builds the node tree of the top bar and, in the same expression, fills the fields that the rest
 * of the class writes to. Counter makes one currency pill and hands its icon and label back
 * through out parameters, so Build has to run before a balance can be drawn. Setup gives the gems
 * icon its sprite once, while SyncData sets the other two for the game in play.
 */
namespace Clinkworks;

public sealed partial class HUD
{
    public const float Height = 84;

    protected override Node Build()
    {
        uiType = UIBaseType.Page;
        return Kit.Group(Screen.Width, Height,
            ground = HudKit.Ground(new Insets(-8, -AdvertBanner.Band - 8, -8, 0)),
            Kit.IconButton(out WorldBtn, "ui/Map", Tone.Blue, 66).Docked(Anchor.Left, 8, 1).OnClick(OnClickWorldmap)
                .Badged(GameNotificationSystem.NotificationCategory.BookRewardPossible),
            Kit.Row(
                Counter(out HotdogIcon, out HotdogText, 176).Named("Hot dogs").OnClick(OnClickUIHide),
                Counter(out MoneyIcon, out MoneyText, 196).Named("Money").OnClick(OnClickMoney),
                Counter(out CashIcon, out CashText, 172).Named("Gems").OnClick(OnClickCash)).Spaced(6).At(0, 1),
            Kit.IconButton(out OptionBtn, "ui/Gear", Tone.Navy, 66).Docked(Anchor.Right, -8, 1).OnClick(OnClickSetting),
            Kit.Value(out PrisonerCntText).Hidden())
            .Docked(Anchor.Top).Blocking().Having(new Landmark()).Setup(_ => CashIcon.Sprite = CurrencyIcon(Config.CASH_ITEM_IDX));
    }

    /// <summary>
    /// The right inset of 36 leaves room for the plus plate. Only that plate is gated by the shop
    /// feature; the pill can be tapped earlier, and OpenCurrencyShop checks the stage itself.
    /// </summary>
    private static Button Counter(out Image icon, out Label amount, float width) =>
        Kit.Tappable(width, 64,
            new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Stretched(new Insets(18, 9, 0, 9)),
            Kit.Icon(out icon, 56).Pinned(Anchor.Left, 27),
            Kit.Value(out amount, 25).Stretched(new Insets(54, 14, 36, 14)),
            new Plate(Tone.Green).Sized(32, 34).Docked(Anchor.Right, -5).With(Kit.Icon("ui/Plus", 20).At(0, 1))
                .Having(new ContentsOpenComponent("shop")));
}
