/*
 * Builds the currency tab as four sections of packs and can scroll to one of them on request. Each
 * section covers a run of consecutive table rows, one ShopComponentCurrency per row. ForEvent is
 * read in Build, so it has to be set when the object is created. ScrollToContent needs the
 * sections that Build leaves in the fields.
 */
namespace Clinkworks;

/// <summary>The packs of gems, hot dogs, time and boost tokens. The event game can use no tokens, and sells none.</summary>
public sealed class ShopContentsCurrency : IShopContents
{
    private const int FirstTimeWarp = 80101;
    private const int FirstHotdogPack = 80201;
    private const int FirstGemPack = 80301;
    private const int FirstBooster = 80401;
    /// <summary>
    /// Added to the first row of hot dogs and time warps in the event game: 80201 becomes 89201 and
    /// 80101 becomes 89101. Gem packs keep their rows.
    /// </summary>
    private const int EventPackOffset = 9000;
    private const float ArrowSeconds = 3;

    private ScrollView scroll = null!;
    private Node cash = null!;
    private Node hotdog = null!;
    private Node timeWarp = null!;
    private Node booster = null!;

    public bool ForEvent { get; init; }

    /// <summary>Brings the packs of a currency or item into view and points at them.</summary>
    public void ScrollToContent(int idx)
    {
        // Any index that is not hot dogs, gems or a boost token leads to the time warps.
        var section = idx switch
        {
            Config.HOTDOG_ITEM_IDX or Config.EVENT_HOTDOG_ITEM_IDX => hotdog,
            Config.CASH_ITEM_IDX => cash,
            _ => ShopComponentCurrency.IsBoostToken(idx) ? booster : timeWarp,
        };

        var offset = scroll.OffsetOf(section);
        // Stops a little short of the section so that the awning does not cover its heading. With
        // an overhang of 40 and a MaxOffset of 1000, an offset of 600 becomes 560, while 1000 or
        // more is passed on unchanged.
        scroll.JumpTo(offset < scroll.MaxOffset ? offset - ShopKit.AwningOverhang : offset);
        section.GetAll<ShopComponentCurrency>().ForEach(pack => pack.ShowNotiArrow(ArrowSeconds));
    }

    protected override Node Build()
    {
        var (offset, hotdogIcon) = ForEvent ? (EventPackOffset, "dynamic/Dynamic_Icon_Event_Hotdog") : (0, "dynamic/Dynamic_Icon_Hotdog");
        return scroll = ShopKit.Shelves(
            cash = Section("Cash", "dynamic/Dynamic_Icon_Gem", "str_shop_section_cash", Tone.Blue, FirstGemPack, 6),
            hotdog = Section("Hotdog", hotdogIcon, "str_shop_section_hotdog", Tone.Orange, FirstHotdogPack + offset, 3),
            timeWarp = Section("TimeWarp", "ui/Clock", "str_shop_section_warp", Tone.Green, FirstTimeWarp + offset, 3),
            booster = Section("Booster", "ui/Bolt", "str_shop_section_booster", Tone.Gold, FirstBooster, ForEvent ? 0 : 3));
    }

    /// <summary>
    /// Rows run from firstRow without gaps, so 80301 with 6 rows needs table entries up to 80306.
    /// With no rows the section is still built, so the booster field is not null, but it is
    /// inactive and leaves no lone heading.
    /// </summary>
    private static Stack Section(string name, string icon, string titleKey, Tone tone, int firstRow, int rows) =>
        Kit.Column(
                ShopKit.Heading(icon, titleKey),
                Kit.Grid(3, Enumerable.Range(firstRow, rows)
                    .Select(idx => new ShopComponentCurrency { TableIdx = idx, Tone = tone }.Assemble().Node)))
            .Spaced(10).Named(name).Setup(section => section.Active = rows > 0);
}
