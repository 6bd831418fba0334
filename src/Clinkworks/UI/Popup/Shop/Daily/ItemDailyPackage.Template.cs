/*
 * Lays out one daily package as a strip with picture, name, rewards and description. The free and
 * the paid version share the same space: two backgrounds lie on top of each other and two buttons
 * sit in the same corner, and UpdateBtns turns on one of each.
 */
namespace Clinkworks;

public sealed partial class ItemDailyPackage
{
    /// <summary>
    /// PopupDailyPackage works out the height of its list from this, so a change here resizes the
    /// popup too.
    /// </summary>
    public const float Height = 128;

    protected override Node Build() =>
        Kit.Group(630, Height,
            FreeObj = Kit.Shaded(Tone.Green).Stretched(),
            SaleObj = Kit.Shaded(Tone.Blue).Stretched(),
            Kit.Group(124, 124, Kit.Glow(124, Color.White), Kit.Icon(out picture, 112)).Docked(Anchor.Left, 6),
            Kit.Value(out nameText, 24).Aligned(Anchor.Left).Sized(270, 32).Docked(Anchor.TopLeft, 138, -6),
            (Slots = new PackageRewards { Side = 78, ShowsNames = false }.Assemble()).Node.Docked(Anchor.BottomLeft, 138, 10),
            Kit.Value(out DescText, 18).Sized(204, 32).Docked(Anchor.TopRight, -10, -7),
            Corner(Kit.Button(out PurchaseBtn, Tone.Green, Kit.Value(out PurchasePrice, 28).Sized(166, 44))).OnClick(OnClickPurchase),
            Corner(Kit.Button(out AdsBtn, Tone.Blue,
                    AdsOnObj = Kit.Row(Kit.Icon("ui/Advert", 44), Kit.Value("str_shop_free", 28).Tall(44).UpTo(120)).Spaced(6),
                    Kit.Value(out AdsTime).Sized(166, 44)))
                .OnClick(OnClickAds));

    private static ToneButton Corner(ToneButton button) => button.Sized(196, 76).Docked(Anchor.BottomRight, -14, 11);
}
