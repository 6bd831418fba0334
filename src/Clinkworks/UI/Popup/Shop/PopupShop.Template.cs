/*
 * Builds the shop's sheet: the background, the contents of the tabs, the awning and the tab bar. A
 * toggle calls ChangeTab, which turns on the matching contents and turns the others off. The two
 * lists filled here are read by position, so their order has to follow the ShopTab enum:
 * shopContents all the way through, shopToggles for the first four values.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class PopupShop
{
    private const float ShelvesTop = HUD.Height + 74;
    private const float TabBarHeight = 122;

    protected override Node Build()
    {
        // ContentsOf indexes this list by ShopTab. In the event game it adds 4 to the tabs before
        // Vip, so Chest, 1, leads to entry 5; Vip, 3, has one entry for both games.
        shopContents =
        [
            Create<ShopContentsPackage>(),
            Create<ShopContentsChest>(),
            Create<ShopContentsCurrency>(),
            Create<ShopContentsVip>(),
            Create<ShopContentsPackage>(),
            Create<ShopContentsChest>(),
            new ShopContentsCurrency { ForEvent = true }.Assemble(),
        ];

        // The contents start hidden, and stay so until ChangeTab picks one.
        return Kit.Sheet(
            bgImage = new Box(Palette.Cream).Stretched().With(new DriftingTiles { Tint = Palette.Ink }.Named("tileTrans").Faded(0.06f)),
            new Node().Stretched(new Insets(0, ShelvesTop, 0, TabBarHeight)).With(shopContents.Select(contents => contents.Node.Hidden())),
            Awning(),
            TabBar().Marked(TutorialIdent.ShopTabbar));
    }

    /// <summary>
    /// TitleHSV wraps only the awning's picture and plate, so the colour effect that OnActivate
    /// puts on it leaves the title and the close button as they are.
    /// </summary>
    private Node Awning() =>
        Kit.Group(Screen.Width, 116,
                TitleHSV = Kit.Group(Screen.Width, 116,
                    new Image("pictures/Shop_Awning"),
                    new Plate(Tone.Orange).Sized(400, 78).At(0, 10)),
                Kit.Title("str_shop_title").Sized(360, 56).At(0, 14),
                Kit.CloseButton(out closeBtn).Docked(Anchor.Right, -18, 10).Marked(TutorialIdent.ShopCloseBtn))
            .Docked(Anchor.Top, 0, 4 - HUD.Height).Having(new Landmark());

    /// <summary>
    /// The order of the Tab calls becomes the order of shopToggles. ToggleOf takes the tab modulo
    /// 4, so EventChest, 5, finds the toggle at 1, the chests'.
    /// </summary>
    private Stack TabBar()
    {
        var group = new ToggleGroup();
        return Kit.Row(
                Tab(ShopTab.Package, "ui/Gift", "str_shop_tab_package").Badged(NotificationCategory.NewPackage),
                Tab(ShopTab.Chest, "ui/Chest", "str_shop_tab_chest").Marked(TutorialIdent.ShopTabChest)
                    .Badged(NotificationCategory.FreeADCardBox, NotificationCategory.FreeRandomCardADCount),
                Tab(ShopTab.Currency, "dynamic/Dynamic_Icon_Gem", "str_shop_tab_currency"),
                Tab(ShopTab.Vip, "ui/Vip", "str_shop_tab_vip"))
            .Spaced(10).Padded(new Insets(16, 6, 16, 0)).Sized(Screen.Width + 12, TabBarHeight + 6).Docked(Anchor.Bottom, 0, -6)
            .Backed(new Box(Tone.Navy.Base) { BottomColor = Tone.Navy.Shade }.Outlined(Palette.Ink, Kit.Line)).Having(new Landmark());

        // Adds its toggle to shopToggles, so it must run once for each tab, in order. The tab it
        // binds is the plain one even in the event game; ContentsOf makes the shift.
        Toggle Tab(ShopTab tab, string icon, string key)
        {
            Kit.Tab(out var toggle, group, Kit.Column(Kit.Icon(icon, 56), Kit.Value(key, 22).Sized(150, 30)).Spaced(-6));
            shopToggles.Add(toggle);
            return toggle.Tall(100).At(0, 4).OnChange(on => ChangeTab(tab, on));
        }
    }
}
