/*
 * Lays out the inventory as a full sheet: wallpaper, a scrolling card grid, and a bar each at the
 * top and bottom, filling the node fields that the rest of the class writes to.
 */
namespace Clinkworks;

public sealed partial class PopupCardInventory
{
    /// <summary>
    /// Each bar height serves twice, as the bar's size and as the grid's inset, so the list ends
    /// where the bar begins.
    /// </summary>
    private const float HeaderHeight = 110;
    private const float FooterHeight = 124;

    protected override Node Build() => Kit.Sheet(
        CardKit.Wallpaper(Tone.Blue, out tileTrans),
        new ScrollView(CardKit.CardGrid().Spaced(18).Padded(0, 26)).Stretched(new Insets(0, HeaderHeight, 0, FooterHeight))
            .FadingAtEdges().Out(out InventoryScroll),
        Bar(HeaderHeight).Docked(Anchor.Top, 0, Kit.Line).With(
            Kit.Chip(Kit.Icon("ui/Cards", 38), Kit.Value(out cardCntText, 24)).Tall(50).Docked(Anchor.Left, 22),
            Kit.Ribbon(Kit.Title("str_inventory_title"), Tone.Orange, 360),
            Kit.CloseButton(out closeBtn).Docked(Anchor.Right, -28)),
        Bar(FooterHeight).Docked(Anchor.Bottom, 0, -Kit.Line).With(
            Kit.Icon("dynamic/Dynamic_Icon_CardSet", 80).Docked(Anchor.Left, 24, 2).Having(Idle.Sway()),
            Kit.Value("str_inventory_hint", 20).Aligned(Anchor.Left).Sized(290, 96).Docked(Anchor.Left, 116, 2),
            Kit.Button(out ExchangeBtn, Tone.Orange, Kit.Icon("ui/Swap", 48)).Captioned("str_exchange_title").Wide(280)
                .Docked(Anchor.Right, -26, 2).OnClick(ExchangeCard).Badged(CardExchangeCall.Notices)));

    /// <summary>
    /// The extra Kit.Line goes past the screen edge, where the docking offset pushes it. The header
    /// is 110 + Kit.Line tall but shows 110, matching the grid's inset.
    /// </summary>
    private static Box Bar(float height) => Kit.Shaded(Tone.Navy, 0).Sized(Screen.Width + 2 * Kit.Line, height + Kit.Line);
}
