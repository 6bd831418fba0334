/*
 * Asks for a last confirmation of an exchange and carries it out. Show must come first, as it
 * stores the cards and the exchange record that the button later acts on; until the click nothing
 * is taken from the player. The click removes the copies, completes and saves the record, and then
 * hides the popup, so that the opener's close callback finds the exchange already under way.
 */
namespace Clinkworks;

/// <summary>Shows what an exchange takes and gives, and on the player's word takes the copies and starts it.</summary>
[UIPath("UI/Popup/PopupCardExchangeConfirm")]
public sealed class PopupCardExchangeConfirm : UIBase
{
    private readonly List<ItemCard> itemCardList = [];

    private ScrollView selectCardList = null!;
    internal Button ExchangeBtn = null!;
    private Label TimeText = null!;
    private CardFace cardObj = null!;
    private Node hotdogObj = null!;
    private Image hotdogIcon = null!;
    private Label hotdogCnt = null!;

    private ExchangeData data = null!;
    private OrderedDictionary<int, int> useCardList = [];

    /// <summary>Fills the popup with the copies to give, by card, and the exchange that they would start.</summary>
    public void Show(OrderedDictionary<int, int> cards, ExchangeData exchange)
    {
        (useCardList, data) = (cards, exchange);
        itemCardList.Provide(cards.Count, selectCardList.Content);
        foreach (var (cell, (card, copies)) in itemCardList.Zip(cards))
        {
            cell.Init(card, false);
            cell.SetGachaStyle(copies);
        }

        selectCardList.JumpTo(0);
        TimeText.ShowFull(exchange.Row().time);
        // Just one of the two rewards is visible. The card face is no promise of a certain card,
        // since the real one is drawn only in OnClickExchange.
        cardObj.Active = exchange.exchangeType == ExchangeData.CardExchange;
        cardObj.DrawRandomCard(exchange.Row());
        hotdogObj.Active = !cardObj.Active;
        hotdogIcon.Sprite = CardLooks.HotdogIcon;
        hotdogCnt.Text = $"{exchange.exchangeCount}";
    }

    /// <summary>
    /// The card face and the hot dog column take the same place on the left of the showcase, which
    /// is why Show must hide one of them.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup("str_exchange_confirm_title", out closeBtn,
            Kit.Heading("str_exchange_give").Sized(PopupFrame.BodyWidth, 34),
            Kit.Paper().FullWidth().Tall(236).With(
                new ScrollView(CardKit.CardGrid().Scaled(0.84f).Setup(grid => grid.CentresLastRow = true))
                    .Stretched(3).FadingAtEdges().Out(out selectCardList)),
            Kit.Heading("str_exchange_get").Sized(PopupFrame.BodyWidth, 34),
            Kit.Showcase(Tone.Navy, 270,
                Embed(out cardObj).At(-120, -4),
                Kit.Column(Kit.Icon(out hotdogIcon, 150), Kit.Value(out hotdogCnt, 52)).Spaced(0).At(-120, 0).Out(out hotdogObj),
                Kit.Column(Kit.Icon("ui/Clock", 84), Kit.Value(out TimeText, 30).Sized(240, 44)).At(125, 0)),
            Kit.Button(out ExchangeBtn, "str_exchange_start", Tone.Green)
                .Wide(320).Having(new MultiClickBlockButton()).OnClick(OnClickExchange));

    private void OnClickExchange()
    {
        var player = GameRoot.Instance.UserData;
        // Copies are taken by granting a negative reward: three copies of a card become -3.
        foreach (var (card, copies) in useCardList)
            player.SetReward(Config.RewardType.Card, card, -copies);

        // The wait counts from the click, not from the moment the popup opened.
        data.StartTime = TimeSystem.GetCurTime();
        // The card is drawn before the record is added and saved. Hot dogs need no draw, as their
        // amount came with the record.
        if (data.exchangeType == ExchangeData.CardExchange)
            data.DrawCard();

        player.CurExchangeData.Add(data);
        data.Report(finished: false);
        ExchangeRules.Save();
        SoundPlayer.Instance.PlaySound("whoosh");
        // Hiding comes last because the opener's callback looks for a running exchange to decide
        // what to redraw.
        Hide();
    }
}
