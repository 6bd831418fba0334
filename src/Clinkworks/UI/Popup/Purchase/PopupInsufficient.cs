namespace Clinkworks;

/// <summary>Says what the player is short of, and leads to the shop. <see cref="Shortage"/> opens it.</summary>
[UIPath("UI/Popup/PopupInsufficient")]
public sealed partial class PopupInsufficient : UIBase
{
    private const string ShopGate = "shop";

    internal Label Title = null!;
    private Label Desc = null!;
    private Image Icon = null!;
    internal Button GotoShopBtn = null!;
    internal Node shopLock = null!;
    private Label shopOpensAt = null!;
    private Action? okCallback;
    private int currency;

    public void Set(int currencyIdx, Action? cb = null)
    {
        (okCallback, currency) = (cb, currencyIdx);
        var isToken = currencyIdx > Config.BOOST_TOKE_ITEM;
        Icon.Sprite = Config.Instance.GetRewardIcon((int)(isToken ? Config.RewardType.Item : Config.RewardType.Currency), currencyIdx);

        var name = Texts.Name(isToken ? "str_name_item_60000" : Tables.Get<Currency>().GetData(currencyIdx).name);
        Title.Text = Texts.Format("str_popup_title_insufficient", name);
        Desc.Text = Texts.Format("str_popup_desc_insufficient", name);
        ShowShopGate();
    }

    // Before the stage that opens the shop, the way there is locked here as it is on the bottom bar.
    private void ShowShopGate()
    {
        var opensAt = Tables.OpenStage(ShopGate);
        var isOpen = GameRoot.CurStageIdx >= opensAt;
        GotoShopBtn.Interactable = isOpen;
        shopLock.Active = !isOpen;
        shopOpensAt.Text = Texts.Level(opensAt);
    }

    private void GoToShop()
    {
        if (!GotoShopBtn.Interactable)
            return;

        Hide();
        okCallback?.Invoke();

        var screens = GameRoot.Instance.UISystem;
        if (screens.GetUI<PopupShop>() is { IsShown: true } openShop)
        {
            openShop.SetTap(PopupShop.ShopTab.Currency, currency);
            return;
        }

        screens.OpenUI<PopupShop>(shop => shop.SetTap(PopupShop.ShopTab.Currency, currency));
    }
}
