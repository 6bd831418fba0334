namespace Clinkworks;

/// <summary>Collects the stored money without waiting for the bus: after an advert, or at once for a VIP.</summary>
[UIPath("UI/Popup/PopupGetAllAtOnce")]
public sealed partial class PopupGetAllAtOnce : UIBase
{
    private readonly CompositeDisposable disposables = [];

    /// <summary>The stored money, less what a busy bus may be carrying.</summary>
    public static BigInteger AmountOnOffer
    {
        get
        {
            // The capacity can shrink under a loaded bus, as when the boost ends.
            var depot = InGameBase.getGameBase.GetPrisonRoomByType(Config.E_ROOMTYPE.E_END_ROOM);
            var keptBack = depot?.getSlot(0) is { IsBusy: true } bus ? BigInteger.Max(depot.CurUpgradeInfo.ObjectValue, bus.Load) : 0;
            return BigInteger.Max(Player.StoreMoney.Value - keptBack, 0);
        }
    }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        ShowVipState();
        EventObj.Active = GameRoot.isEventMode;
        NormalObj.Active = !GameRoot.isEventMode;
        var icons = GameRoot.isEventMode ? Config.EvtBuffIcon : Config.BuffIcon;
        BuffIcon.Sprite = Config.Instance.GetDynamicIcon(icons[(int)Config.E_BUFFTYPE.Increase_Value]);
        disposables.Clear();
        Player.StoreMoney.Subscribe(_ => UpdateStoreMoney()).AddTo(disposables);
    }

    public override void OnHideAfter()
    {
        disposables.Clear();
        base.OnHideAfter();
    }

    protected override void OnDestroy() => disposables.Clear();

    private void UpdateStoreMoney()
    {
        var amount = AmountOnOffer;
        StoreMoneyText.Text = Utility.CalculateMoneyToString(amount);
        GetStoreMoneyBtn.Interactable = VipBtn.Interactable = amount > 0;

        // Until there are takings at the gate, it says so rather than that they are piling up.
        Description.Text = Texts.Get(amount > 0 ? "str_collect_all_desc" : "str_collect_all_none_desc");
    }

    private void ShowVipState() => AdvertKit.ShowForPlayer(GetStoreMoneyBtn, VipBtn, VipBannerBtn);

    private void onClickGetStoreMoney() => RewardedAdvert.Watch("bus", GetStoreMoney);

    private void onClickVip() => GetStoreMoney();

    private void OnClickVipPopup() => VipOffer.Open("storeAds", ShowVipState);

    private void GetStoreMoney()
    {
        var amount = AmountOnOffer;
        disposables.Clear();
        Player.EarnMoney(amount);
        Player.ConsumStoreMoney(amount);
        Player.RefreshStoreMoney();

        var money = GameRoot.CurMoneyIdx;
        UtilitySolvane.PlayGoodsEffect(Node.WorldPosition, (int)Config.RewardType.Currency, money, amount, Player.RefreshUICurrency);
        Hide();
    }
}
