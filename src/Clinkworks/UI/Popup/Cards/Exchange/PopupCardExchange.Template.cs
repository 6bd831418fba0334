/*
 * Builds the exchange popup: two tabs with a stage each, and below them a description, a list of
 * spare cards and a control area that both tabs share. Each stage holds two overlapping layouts,
 * SelectObjs for choosing an offer and CompleteObjs for an exchange that is under way or has
 * arrived. The control area pairs selectControls with runningControls in the same manner. Build
 * fills the fields through out parameters, so nothing may be drawn before it has run, and button
 * presses lead to handlers elsewhere in the class.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class PopupCardExchange
{
    /// <summary>
    /// Shared by both stages and the pager, so the popup keeps its height when the tab changes.
    /// </summary>
    private const float StageHeight = 280;

    /// <summary>
    /// This array and the three below it are indexed by HotdogTab and CardTab, so those two must be
    /// the numbers 0 and 1; a third tab would need longer arrays.
    /// </summary>
    internal readonly Toggle[] tapToggles = new Toggle[2];
    private readonly Node[] TapPage = new Node[2], SelectObjs = new Node[2], CompleteObjs = new Node[2];

    private Image hotdogIcon = null!, hotdogIcon2 = null!, hotdogIcon3 = null!;
    private Label hotdotCnt = null!, hotdogWait = null!, targetHotdogCnt = null!;
    private Pager snapScroll = null!;
    private Button previousOfferBtn = null!;
    internal Button nextOfferBtn = null!;
    private CardFace taregetItem = null!;
    private ItemCard rewardCardItem = null!;
    private Label descText = null!, CompleteText = null!, remainTimeText = null!;
    internal ScrollView listScroll = null!;
    private Node noSparesHint = null!, selectControls = null!, runningControls = null!, remainTimeObj = null!;
    private Bar fillSlider = null!, waitBar = null!;
    internal ToneButton autoSelectBtn = null!, exchangeBtn = null!, adsBtn = null!, vipBtn = null!, ClaimBtn = null!;

    /// <summary>
    /// Several nodes share a spot on purpose and rely on being switched on and off. The description
    /// and the arrival heading fill one group, and DrawRunning shows the first while the wait lasts
    /// and the second once it is over.
    /// </summary>
    protected override Node Build()
    {
        var tabs = new ToggleGroup();
        return Kit.Popup("str_exchange_title", out closeBtn,
            Kit.Row(
                Tab(HotdogTab, tabs, Kit.Icon(out hotdogIcon, 44), "str_exchange_tab_hotdog", NotificationCategory.CardExchangeHotdog),
                Tab(CardTab, tabs, Kit.Icon("ui/Cards", 44), "str_exchange_tab_card", NotificationCategory.CardExchangeComplete)
                        .Marked(TutorialIdent.CardExchangeCardTabBtn)).FullWidth(),
            HotdogPage().Out(out TapPage[HotdogTab]),
            CardPage().Out(out TapPage[CardTab]),
            Kit.Group(620, 60,
                Kit.Body(out descText).InSize(22).Stretched(),
                Kit.Heading("str_exchange_arrived", 30).Tinted(Tone.Green.Shade).Stretched().Out(out CompleteText)),
            Kit.Paper().FullWidth().Tall(400).Marked(TutorialIdent.CardExchangeCardArea).With(
                new ScrollView(CardKit.CardGrid().Scaled(CardKit.PopupGridScale)).Stretched(3).FadingAtEdges().Out(out listScroll),
                Kit.Column(Kit.Icon("ui/Chest", 110), Kit.Body("str_exchange_no_spares", 500)).Out(out noSparesHint)),
            Kit.Group(620, 140, SelectControls().Out(out selectControls), RunningControls().Out(out runningControls))
                    .Marked(TutorialIdent.CardExchangeGaugeArea))
            .CloseMarked(TutorialIdent.CardExchangeCloseBtn).Roomy(700);
    }

    /// <summary>
    /// Used for both the offer and the running exchange, each with its own icon and count fields,
    /// so drawing one doesn't fill in the other.
    /// </summary>
    private static Stack Heap(out Image icon, out Label count) =>
        Kit.Column(Kit.Icon(out icon, 150).Having(Idle.Sway()), Kit.Value(out count, 52)).Spaced(0);

    private Toggle Tab(int tab, ToggleGroup group, Image icon, string captionKey, NotificationCategory dot) =>
        Kit.Tab(out tapToggles[tab], group, icon, Kit.Value(captionKey).UpTo(220)).Badged(dot).OnChange(isOn =>
        {
            // A switch of tabs changes two toggles, one off and one on. Reacting only to the one
            // turned on makes SetTap run for the new tab and not for the one being left.
            if (isOn)
                SetTap(tab);
        });

    private Node HotdogPage() => Kit.Showcase(Tone.Orange, StageHeight,
        new Node(
            Kit.Icon("dynamic/Dynamic_Icon_CardSet", 150).At(-190, 10),
            Kit.Icon("ui/ArrowRight", 76).At(0, 30).Having(Idle.Pulse()),
            Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out hotdogWait, 22)).At(0, -45),
            Heap(out hotdogIcon2, out hotdotCnt).At(190, 0)).Out(out SelectObjs[HotdogTab]),
        new Node(
            new Rig("rigs/Warden", "Point").Scaled(0.92f).At(-150, -128),
            Heap(out hotdogIcon3, out targetHotdogCnt).At(110, 0),
            Kit.Sparkles(240, 200).At(110, 0)).Out(out CompleteObjs[HotdogTab]));

    /// <summary>
    /// The pager is as wide as an ExchangeOfferPage, so one offer fills one page. In the second
    /// layout the unknown card and the arrived card lie on the same spot: DrawRunning shows
    /// taregetItem during the wait and rewardCardItem after it, so the card seems to turn over in
    /// place.
    /// </summary>
    private Node CardPage() => Kit.Showcase(Tone.Navy, StageHeight,
        new Node().Stretched().With(
            snapScroll = new Pager().Sized(ExchangeOfferPage.Width, StageHeight).Setup(pager => pager.PageChanged += ChangeTarget),
            Kit.IconButton(out previousOfferBtn, "ui/Back", Tone.Orange).Docked(Anchor.Left, 12).OnClick(() => TurnPage(-1)),
            Kit.IconButton(out nextOfferBtn, "ui/Next", Tone.Orange).Docked(Anchor.Right, -12).OnClick(() => TurnPage(1)))
            .Out(out SelectObjs[CardTab]),
        new Node(
            new Rig("rigs/Warden", "Point").Scaled(0.92f).At(-150, -128),
            Embed(out taregetItem).At(110, -4).Having(Idle.Sway(3)),
            Embed(out rewardCardItem).At(110, -4).Having(Idle.Pulse(0.03f))).Out(out CompleteObjs[CardTab]));

    private Stack SelectControls() => Kit.Column(
        Kit.Row(Kit.Icon("ui/Star", 42), Kit.Bar(out fillSlider, Tone.Gold, 540, 38)).Spaced(8),
        Kit.Row(
            Kit.Button(out autoSelectBtn, "str_equip_auto", Tone.Blue).Wide(290).OnClick(OnClickAutoSelect),
            Kit.Button(out exchangeBtn, "str_exchange_start", Tone.Green).Wide(290).OnClick(OnClickExchange)));

    /// <summary>
    /// The time left is written on the bar itself, by taking the bar's own caption as
    /// remainTimeText. The Vip button calls Shorten directly, while the advert button goes through
    /// OnClickAds, which hands Shorten to the advert as its callback.
    /// </summary>
    private Stack RunningControls() => Kit.Column(
        Kit.Row(Kit.Icon("ui/Clock", 42), Kit.Bar(out waitBar, Tone.Blue, 540, 38).Setup(bar => remainTimeText = bar.Caption))
            .Spaced(8).Out(out remainTimeObj),
        Kit.Button(out adsBtn, Tone.Blue, Kit.Icon("ui/Advert", 52)).Wide(380).OnClick(OnClickAds),
        Kit.Button(out vipBtn, Tone.Gold, Kit.Icon("ui/Vip", 52)).Wide(380).OnClick(Shorten),
        Kit.Button(out ClaimBtn, "str_collect", Tone.Green).Sized(380, 96).OnClick(OnClickExchangeComplete));

    /// <summary>
    /// Makes a cell for one spare card inside the scrolling list. The worth in points is written
    /// once here, so a cell belongs to the card it was created for.
    /// </summary>
    private ItemCard CreateCell(CardData card)
    {
        var cell = Create<ItemCard>(listScroll.Content);
        cell.Init(card.idx, true);
        // The listener ignores its argument and captures the cell, because OnClickItem works on
        // the cell that was tapped.
        cell.SetItemListener(_ => OnClickItem(cell));
        cell.SetDeselectListener(OnClickDeselectItem);
        // What a copy is worth matters more here than the card's kind, so it takes the kind's place.
        cell.ShowInCrest(Kit.Row(Kit.Icon("ui/Star", 26), Kit.Value(size: 22).Saying($"{card.point}")).Spaced(0));
        return cell;
    }

    /// <summary>
    /// Only moves the pager, by -1 or 1 from its present page; the chosen offer is updated by
    /// ChangeTarget, which listens to PageChanged.
    /// </summary>
    private void TurnPage(int step) => snapScroll.GoTo(snapScroll.Page + step);
}
