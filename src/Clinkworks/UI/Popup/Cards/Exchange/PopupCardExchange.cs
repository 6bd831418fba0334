/*
 * Lets the player pick spare card copies until their points cover the price of an offer, then
 * hands the pick to a confirm popup. Opening it redraws the cells and selects the hot dog tab; a
 * tab change leads through ShowFirstOffer and ChangeTarget to SetInfo, which draws either the
 * running exchange or the selection controls. The tab and the offer are held here, but the
 * selection lives in the cells alone, so points are summed from them each time. Whatever changes a
 * selection must therefore end in SetProgress, or the bar and the button go stale.
 */
namespace Clinkworks;

/// <summary>Trades spare copies for hot dogs or a drawn card, which take a while to arrive. One exchange can run on each tab.</summary>
[UIPath("UI/Popup/PopupCardExchange")]
public sealed partial class PopupCardExchange : UIBase
{
    private const int HotdogTab = 0;
    private const int CardTab = 1;

    private readonly List<ItemCard> cardList = [];
    private readonly List<ExchangeOfferPage> randomCardList = [];

    private int curTap;
    private CardExchangeData curInfo;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static UISystem UI => GameRoot.Instance.UISystem;

    private int ExchangeType => curTap == HotdogTab ? ExchangeData.HotdogExchange : ExchangeData.CardExchange;

    /// <summary>
    /// Two copies worth 5 points and one worth 10 give 2 * 5 + 1 * 10 = 20.
    /// </summary>
    private int curPoint => cardList.Sum(cell => cell.SelectCnt * cell.Info.point);

    /// <summary>
    /// Cells stand in order of grade and then idx, so this is the lowest-graded card with a spare
    /// copy, or null when there are no spares.
    /// </summary>
    public ItemCard? GetInventoryCardFirst() => cardList.Find(cell => cell.Active);

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        DrawInfo();
        tapToggles[HotdogTab].SetWithoutNotify(true);
        SetTap(HotdogTab);
    }

    private void DrawInfo()
    {
        hotdogIcon.Sprite = hotdogIcon2.Sprite = hotdogIcon3.Sprite = CardLooks.HotdogIcon;
        // The type is named outright instead of read from ExchangeType, because these pages are
        // filled whichever tab is selected.
        var offers = ExchangeRules.Offers(ExchangeData.CardExchange);
        randomCardList.Provide(offers.Count, snapScroll.Content);
        foreach (var (page, offer) in randomCardList.Zip(offers))
            page.Show(offer);

        // The cells are made once and kept for later openings. Their order matters:
        // OnClickAutoSelect walks the list from the front and so uses up low grades first.
        if (cardList.Count == 0)
            cardList.AddRange(Tables.Get<Card>().DataList.OrderBy(card => card.grade).ThenBy(card => card.idx).Select(CreateCell));

        // Spare counts change between draws, so each cell is set up again. A cell without spares
        // is hidden, which also keeps it out of the automatic selection.
        foreach (var cell in cardList)
        {
            cell.Init(cell.Idx, true);
            cell.Active = Tables.Get<Card>().CopiesInLevel(cell.Idx).Spare > 0;
        }

        noSparesHint.Active = GetInventoryCardFirst() == null;
    }

    private void SetTap(int tapIdx)
    {
        // This has to be set before ShowFirstOffer, since ExchangeType, and with it the list of
        // offers, follows from it.
        curTap = tapIdx;
        foreach (var (tab, page) in TapPage.Index())
            page.Active = tab == curTap;

        ShowFirstOffer();
    }

    private void ShowFirstOffer()
    {
        snapScroll.GoTo(0, instantly: true);
        ChangeTarget(0);
    }

    private void ChangeTarget(int page)
    {
        var offers = ExchangeRules.Offers(ExchangeType);
        // A page outside the list leaves curInfo at its default, with idx 0 and need_point 0.
        curInfo = offers.ElementAtOrDefault(page);
        (previousOfferBtn.Active, nextOfferBtn.Active) = (page > 0, page < offers.Count - 1);
        // Copies picked for one offer don't carry over to the next. They are dropped before
        // SetInfo, which counts the points from the cells.
        CancelSelection();
        SetInfo();
    }

    private void SetInfo()
    {
        var running = Running;
        SelectObjs[curTap].Active = selectControls.Active = running == null;
        CompleteObjs[curTap].Active = runningControls.Active = running != null;
        listScroll.Alpha = running == null ? 1 : 0.45f;
        // A running exchange has no selection to show, so the offer's text and progress below are
        // skipped.
        if (running != null)
        {
            DrawRunning(running);
            return;
        }

        descText.Active = true;
        CompleteText.Active = false;
        descText.Text = Texts.Get(curInfo.desc_1);
        hotdotCnt.Text = $"{curInfo.reward_value}";
        hotdogWait.ShowBrief(curInfo.time);
        SetProgress();
    }

    private void SetProgress()
    {
        var (points, needed) = (curPoint, curInfo.need_point);
        fillSlider.ShowCount(points, needed);
        // The idx test matters when there is no offer: 0 points >= 0 needed would otherwise enable
        // the button.
        exchangeBtn.Interactable = curInfo.idx > 0 && points >= needed;
        fillSlider.Tone = exchangeBtn.Interactable ? Tone.Green : Tone.Gold;
    }

    private void CancelSelection() => cardList.ForEach(cell => cell.CancelAllSelect());

    private void OnClickItem(ItemCard cell)
    {
        // CountingSelect comes last because it takes a copy as it answers. By hand the player may
        // overshoot: at 95 of 100 points a card worth 10 is still accepted and gives 105, after
        // which further clicks do nothing.
        if (Running == null && curPoint < curInfo.need_point && cell.CountingSelect())
            SetProgress();
    }

    // The cell has given the copy back already, and the points are counted from the cells.
    private void OnClickDeselectItem(int cardIdx) => SetProgress();

    /// <summary>Takes the plainest copies first, and never more points than are asked for.</summary>
    private void OnClickAutoSelect()
    {
        // Starting from an empty selection lets missing begin at the full price. With 100 needed
        // and thirty 1-point, ten 5-point and three 20-point copies, it takes 30, then 50, then a
        // single 20. It can also end short: for 7 points and only 5-point cards it takes one and
        // leaves 2 missing.
        CancelSelection();
        var missing = curInfo.need_point;
        foreach (var cell in cardList.Where(cell => cell.Active))
        {
            while (cell.Info.point <= missing && cell.CountingSelect())
                missing -= cell.Info.point;
        }

        SetProgress();
    }

    private void OnClickExchange()
    {
        // The dearest cards come first here, the reverse of the grid's usual direction, and the
        // confirm popup lists them in this order.
        var traded = new OrderedDictionary<int, int>(cardList.Where(cell => cell.SelectCnt > 0)
            .OrderByDescending(cell => cell.Info.point).Select(cell => KeyValuePair.Create(cell.Idx, cell.SelectCnt)));
        var exchange = new ExchangeData { exchangeType = curInfo.type, exchangeIdx = curInfo.idx, exchangeCount = curInfo.reward_value };
        UI.OpenUI<PopupCardExchangeConfirm>(popup => popup.Show(traded, exchange), () =>
        {
            // Something running now means that the exchange was started and copies were spent, so
            // the cells are drawn afresh. If the player backed out, they are left alone and
            // SetInfo counts the same selection again.
            if (Running != null)
                DrawInfo();

            SetInfo();
        });
    }
}
