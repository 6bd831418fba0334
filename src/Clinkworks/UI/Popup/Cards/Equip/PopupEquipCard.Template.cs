/*
 * Lays out the equip screen from top to bottom: the room badge and seats, the income, speed and
 * price figures, the automation strip, the set bonuses, the card list and the two main buttons.
 * Build calls the smaller builders, which hand the nodes that change later to fields through out
 * parameters, so drawing code can run only after Build. Seat and SortingList also append to lists
 * as they go, and the order of those calls decides what each index means.
 */
namespace Clinkworks;

public sealed partial class PopupEquipCard
{
    private const float SeatScale = 0.86f;
    /// <summary>
    /// Sizes the card list and the sorting sheet alike and also enters into where the sheet is
    /// pinned, so a change here moves them together.
    /// </summary>
    private const float ListHeight = 350;
    private const float SortingWidth = 320;
    private const float SortingPadding = 8;
    private const float SortingRowHeight = 50;

    internal ScrollView listObj = null!;
    private Node emptyListHint = null!;
    internal Button AutoEquipBtn = null!;
    internal Button ApplyBtn = null!;
    internal Button unEquipAllBtn = null!;

    /// <summary>
    /// Seats are built in the order 0, 1, 2 because the later two append to equipCardDim. The two
    /// automation strips are stretched over one node, so they share a spot and AutoObj and
    /// unAutoObj let one stand in for the other. The sorting sheet is pivoted at its top edge,
    /// which makes the Y scale in ShowToggle unfold it downwards.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Showcase(Tone.Navy, 240, Kit.Row(RoomBadge(), Seat(0).Marked(TutorialIdent.CardEquipCard), Seat(1), Seat(2)).At(0, -6))
                .Named("Seats")
                .Marked(TutorialIdent.CardEquipHeader),
            Kit.Row(
                Stat(Kit.Icon(out moneyIcon, 50), out earnText, out earnBonusText),
                Stat(Kit.Icon("ui/Clock", 46), out speedText, out speedBonusText)
                    .With(Kit.Tag(Tone.Red, Kit.Value("str_hud_max", 18)).Tall(28)
                        .Pinned(Anchor.TopRight, -30, -2).Out(out maxSpeedObj)),
                Stat(Kit.Icon(out upgradePriceIcon, 46), out priceText, out priceBonusText)).Spaced(8).FullWidth().Named("Numbers")
                .Marked(TutorialIdent.CardEquipRoomStat),
            new Node(
                AutoStrip(Tone.Green, "ui/Auto", out autoDesc_1).Out(out AutoObj),
                AutoStrip(Tone.Grey, "ui/Hand", out autoDesc_2).Out(out unAutoObj)).FullWidth().Tall(62).Named("Automation"),
            Kit.Row(Embed(out setBuffs[0]), Embed(out setBuffs[1]),
                new Box(Palette.Night, 16).Stretched().With(Kit.Value(out setBuffDimDesc, 20).Stretched(8)).Out(out setBuffDim))
                .Spaced(8).FullWidth().Named("Set bonuses"),
            ListHeader(),
            Kit.Paper().FullWidth().Tall(ListHeight).Marked(TutorialIdent.CardEquipScroll).With(
                new ScrollView(CardKit.CardGrid().Scaled(CardKit.PopupGridScale)).Stretched(3).FadingAtEdges().Out(out listObj),
                Kit.Column(Kit.Icon("ui/Chest", 110), Kit.Body("str_equip_empty", 500)).Out(out emptyListHint)),
            Kit.Row(
                Kit.Button(out AutoEquipBtn, "str_equip_auto", Tone.Blue).Wide(290).OnClick(onClickAutoEquip)
                    .Marked(TutorialIdent.CardEquipAuto),
                Kit.Button(out ApplyBtn, "str_equip_apply", Tone.Green).Wide(290).OnClick(onClickApply)
                    .Marked(TutorialIdent.CardEquipConfirm)),
            SortingList().Pinned(Anchor.BottomRight, -16, ListHeight + 116).Pivoted(Anchor.TopRight).Out(out sortingList))
        .CloseMarked(TutorialIdent.CardEquipCloseBtn).TitleOut(out titleText).Roomy(700).Setup(popup =>
        {
            popup.Ribbon.Tone = Tone.Navy;
            popup.Body.Spaced(10);
        });

    /// <summary>
    /// The fixed label sizes keep the layout steady when the figures gain or lose digits.
    /// </summary>
    private static Stack Stat(Image icon, out Label value, out Label difference) =>
        Kit.Row(icon, Kit.Column(Kit.Heading(out value).Sized(130, 32), Kit.Heading(out difference, 20).Sized(130, 26)).Spaced(0))
            .Spaced(4).Tall(72).Growing().Backed(Kit.Paper());

    private static Stack AutoStrip(Tone tone, string icon, out Label text) =>
        Kit.Row(Kit.Icon(icon, 46), Kit.Value(out text, 20).Sized(550, 54)).Spaced(8).Stretched().Backed(Kit.Shaded(tone));

    private Stack RoomBadge() => Kit.Column(
        new Box(Color.White, Box.Round).Outlined(Palette.Ink, Kit.Line).Sized(112, 112).With(Kit.Icon(out roomIcon, 82)).Out(out roomDisc),
        Kit.Icon(out roomTypeIcon, 44),
        Kit.Value(out roomTypeText, 22).Sized(150, 30)).Spaced(4);

    private Box Seat(int seat)
    {
        // The frame shrinks by the same factor as the card embedded in it below; with different
        // factors the card would no longer fill its place.
        var place = new Box(Palette.Night.WithAlpha(0.6f), 16).Outlined(Palette.Gloss, 3)
            .Sized(CardFace.Width * SeatScale, ItemEquipCard.CellHeight * SeatScale);
        place.Add(Kit.Icon("ui/Cards", 64).Faded(0.35f));
        // The first seat gets no lock, so equipCardDim runs one behind the seats: seat 1 has its
        // cover and stage label at index 0, seat 2 at index 1.
        if (seat > 0)
        {
            var cover = place.Add(new Box(Palette.Night, 16).Stretched());
            cover.Add(Kit.Column(Kit.Icon("ui/Lock", 56), Kit.Value(out var stage, 22).Sized(122, 56)).Spaced(2));
            equipCardDim.Add((cover, stage));
        }

        return place.With(Embed(out equipCard[seat]).Scaled(SeatScale));
    }

    /// <summary>
    /// RefreshList goes along to the exchange button so that the cells are redrawn when the
    /// exchange closes. The drop arrow is a group around an already turned icon: ShowToggle flips
    /// the group vertically, whereas a Y scale on the icon itself would act along its turned axis.
    /// </summary>
    private Stack ListHeader() => Kit.Row(
        Kit.Icon(out roomTypeIcon2, 40),
        Kit.Heading("str_equip_list", 24).Aligned(Anchor.Left).Sized(126, 52),
        Kit.Spacer(),
        Kit.IconButton("ui/Swap", Tone.Orange, 54).Having(new CardExchangeCall(RefreshList)).Badged(CardExchangeCall.Notices)
                .Marked(TutorialIdent.CardExchangeIngameBtn),
        Kit.Button(out unEquipAllBtn, Tone.Red, Kit.Value("str_equip_clear", 22).Sized(126, 40)).Sized(150, 54).OnClick(onClickUnEquipAll),
        Kit.Button(out sortingDropdown, Tone.Navy,
            Kit.Icon("ui/ArrowUp", 28).Out(out orderArrow),
            Kit.Value(out sortingText, 22).Sized(122, 40),
            Kit.Group(28, 28, Kit.Icon("ui/Next", 26).Rotated(-90)).Out(out dropArrow)).Sized(220, 54).OnClick(onClickSortDownDrop))
        .Spaced(8).FullWidth();

    private Stack SortingList()
    {
        var group = new ToggleGroup();
        // The orders drop as a solid sheet over the right half of the list, top to bottom: it hides whole cards, the two right-hand
        // columns, and leaves the other two in full view, so that no card's name or factor peeks out from under it.
        var between = (ListHeight - 2 * SortingPadding - (int)E_SORTING.Max * SortingRowHeight) / ((int)E_SORTING.Max - 1);
        // Six rows of 50 and two paddings of 8 take 316 of the 350, and the remaining 34 over five
        // gaps makes 6.8 each, so the rows fill the sheet exactly. Another order in E_SORTING
        // narrows the gaps.
        var list = Kit.Column().Spaced(between).Padded(SortingPadding).Sized(SortingWidth, ListHeight)
            .Backed(Kit.Card(16).Opaque(new Insets(5))).Blocking();
        foreach (var sorting in Enumerable.Range(0, (int)E_SORTING.Max))
        {
            list.Add(Kit.Tab(out var toggle, group,
                Kit.Icon("ui/ArrowUp", 26).Rotated(IsDescending(sorting) ? 0 : 180),
                Kit.Value(SortingKey(sorting), 22).Sized(SortingWidth - 100, 36))
                .Sized(SortingWidth - 2 * SortingPadding, SortingRowHeight).Growing(0));
            // Both the toggle and the number are new in each pass, so every handler keeps its own
            // order.
            toggle.Tapped += () => SetSorting(sorting);
            // Added in enum order, so the index of a toggle equals its E_SORTING value;
            // ResetSorting counts on this when it marks toggles[0].
            toggles.Add(toggle);
        }

        return list;
    }
}
