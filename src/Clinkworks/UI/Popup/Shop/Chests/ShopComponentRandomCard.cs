/*
 * Shows the shop's current offer of three cards and passes purchases and redraws on to ShopSystem,
 * which holds the offer. Init copies that offer into the views and can be called again at any time
 * after Build; it runs after each purchase and each deal. While active, the view listens for the
 * countdown and for RandomCardsRedrawn, which leads to Deal.
 */
namespace Clinkworks;

/// <summary>Three cards to be had for hot dogs, and the redraws. Hidden until the shop has dealt its first three.</summary>
public sealed partial class ShopComponentRandomCard : View
{
    private readonly CompositeDisposable disposables = [];
    internal readonly List<ShopRandomCard> cardList = [];
    private Label EndTime = null!;
    internal Button ADButton = null!;
    internal Button VipBtn = null!;
    private Node vipIcon = null!;
    private Label CardCnt = null!;
    private Label VipCardCnt = null!;
    internal Node Off = null!;

    private static ShopSystem Shop => GameRoot.Instance.ShopSystem;

    public void Init()
    {
        var offer = Shop.RandomCards;
        // A creation time still at its default means that no cards have been dealt, so the whole
        // view hides and the rest is skipped.
        Active = offer.creatTime != default;
        if (!Active)
            return;

        CardCnt.Text = VipCardCnt.Text = ShopKit.OutOf(offer.refreshCnt, Shop.card_reset_ad_count);
        // refreshCnt is the number of redraws left; at 0 both buttons are locked and the VIP icon
        // turns grey.
        ADButton.Interactable = VipBtn.Interactable = offer.refreshCnt > 0;
        vipIcon.Effect = VipBtn.Interactable ? null : ColorEffect.Greyscale;
        AdvertKit.ShowForPlayer(ADButton, VipBtn);
        foreach (var (slot, view) in cardList.Index())
            view.Show(offer.GetItemIdx(slot));

        // Must follow the loop, which decides which roots are active. The panel appears once no
        // slot has a card left.
        Off.Active = !cardList.Exists(view => view.cardRoot.Active);
    }

    public void OnClickBuyRandomCard(int idx)
    {
        // The card is noted before buying because the purchase is judged by its effect: if the
        // slot holds the same card afterwards, nothing was bought and there is no sound or burst.
        var cardIdx = Shop.RandomCards.GetItemIdx(idx);
        Shop.BuyRandomCard(idx);
        if (Shop.RandomCards.GetItemIdx(idx) != cardIdx)
        {
            SoundPlayer.Instance.PlaySound("get_card");
            cardList[idx].cheer.Play();
        }

        Init();
    }

    public void OnClickRefreshAD() => RewardedAdvert.Watch("shop_refresh", Redraw);

    public void OnClickVip() => Redraw();

    public void UpdateTime(int remainTime) => EndTime.ShowFull(remainTime);

    protected override void OnActivate()
    {
        Shop.RandomCards.RCRemainTimeProperty.Subscribe(UpdateTime).AddTo(disposables);
        Shop.RandomCardsRedrawn.Subscribe(_ => Deal()).AddTo(disposables);
    }

    protected override void OnDeactivate() => disposables.Clear();

    /// <summary>
    /// Changes the offer alone. The views follow through Deal when RandomCardsRedrawn fires.
    /// </summary>
    private static void Redraw() => Shop.RefreshRandomCardIdx(Init: false);

    private void Deal()
    {
        Init();
        SoundPlayer.Instance.PlaySound("whoosh");
        cardList.ForEach(view => view.cardRoot.Punch());
    }

    internal sealed record ShopRandomCard(
        ItemCard card, Node cardRoot, Image currencyIcon, Label currencyText, Button BuyBtn, Particles cheer)
    {
        /// <summary>
        /// An index of 0 or less is an empty slot. Its root hides, which uncovers the tick, and the
        /// card is left as it was.
        /// </summary>
        public void Show(int cardIdx)
        {
            cardRoot.Active = cardIdx > 0;
            if (cardIdx <= 0)
                return;

            card.Init(cardIdx, btnEnabled: false);
            currencyIcon.Sprite = CardLooks.HotdogIcon;
            currencyText.Text = $"x{card.Info.hotdog_price}";
        }
    }
}
