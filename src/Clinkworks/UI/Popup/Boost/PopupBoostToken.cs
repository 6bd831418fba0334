/*
 * Keeps one selected token, as an index counted from BoostToken.Free, and draws the picture, the
 * checks and the action buttons from it. Each showing selects the token in use and subscribes to
 * the token counts and the remaining time; OnDeactivate drops those subscriptions. The action
 * buttons compare the selection with the token in use: a weaker one is refused, the same one goes
 * straight to AddBoostTime, and a stronger one is first confirmed in PopupTokenUpgrade if time is
 * left.
 */
namespace Clinkworks;

/// <summary>Starts or extends the boost: with an advert for the free token, or with a stronger token that the player owns.</summary>
[UIPath("UI/Popup/PopupBoostToken")]
public sealed partial class PopupBoostToken : UIBase
{
    private const string Reference = "boost";

    internal readonly List<TokenObject> tokenBtns = [];
    private readonly CompositeDisposable disposables = [];
    private Label textTime = null!;
    internal Label textMaxTime = null!;
    internal Label textAdTime = null!;
    internal Image selectTokenImg = null!;
    private Bar sliderTime = null!;
    internal Button adsBtn = null!;
    internal Button vipBtn = null!;
    internal Button useTokenBtn = null!;
    private Node vipBannerRoot = null!;
    private Button vipBannerBtn = null!;
    /// <summary>
    /// Holds the largest int until SetTimeInfo has run, so that a bar drawn before then is divided
    /// by a huge number and not by zero.
    /// </summary>
    private int limitTime = int.MaxValue;
    private int oneIncrementTime;
    private int selectedToken;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private int SelectedId => BoostToken.Free + selectedToken;

    private static bool ShopIsOpen => Player.StageIdx.Value >= Tables.OpenStage("shop");

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        // Turns an id into an index: with the free token in use this is 0.
        selectedToken = BoostToken.InUse - BoostToken.Free;
        // Dropped before new ones are made, so that subscriptions do not pile up over repeated
        // showings.
        disposables.Clear();
        WatchTokens();
        // With isInit true no shortage notice opens by itself when the player owns none of the
        // token in use.
        OnClickBuffToken(selectedToken, isInit: true);
        disposables.Add(Player.RemainBoostTimeProperty.Subscribe(UpdateBoostTime));
        UpdateBoostTime(0);
        SetTimeInfo();
        DrawForVip();
    }

    protected override void OnDeactivate()
    {
        disposables.Clear();
        base.OnDeactivate();
    }

    private static void RefuseWeakerToken() => ToastMessagePopup.Refuse("str_booster_toast");

    private void WatchTokens()
    {
        RefreshToggles();
        foreach (var item in Player.CurItemData)
            WatchCount(item);

        // The first token of a kind, bought in the shop above this popup, arrives as a new record.
        disposables.Add(Player.CurItemData.ObserveAdd().Subscribe(WatchCount));
    }

    private void WatchCount(ItemData item)
    {
        var idx = item.ItemID - BoostToken.Free;
        // The player's items may have ids outside the range of the token buttons; those get no
        // subscription.
        if (idx >= 0 && idx < tokenBtns.Count)
            disposables.Add(item.CountProperty.Subscribe(count => SetToken(idx, count)));
    }

    private void RefreshToggles()
    {
        for (var idx = 0; idx < tokenBtns.Count; idx++)
            SetToken(idx, BoostToken.Owned(BoostToken.Free + idx));
    }

    /// <summary>
    /// Draws the count and the lock of one token. Index 0 shows a caption instead of a number and
    /// returns early, so event mode does not lock the free token.
    /// </summary>
    private void SetToken(int idx, int cnt)
    {
        var token = tokenBtns[idx];
        token.textCnt.Text = idx == 0 ? Texts.Get("str_shop_free") : $"{cnt}";
        if (idx == 0)
            return;

        token.disableObj.Active = GameRoot.isEventMode;
        token.btn.Interactable = !GameRoot.isEventMode;
        token.addBtn?.Active = !GameRoot.isEventMode;

        // Until the shop opens, its "+" is greyed and refuses a tap the way every unavailable button does.
        token.addBtn?.Interactable = ShopIsOpen;
        // The use button speaks for the selected token, so a change in the count of another one
        // must leave it alone.
        if (idx == selectedToken)
            useTokenBtn.Interactable = cnt > 0;
    }

    /// <summary>
    /// Leaves exactly one action button active: the use button for any token but the free one,
    /// otherwise the advert or the VIP button, depending on the player's status.
    /// </summary>
    private void SetBtns()
    {
        var isFree = selectedToken == 0;
        useTokenBtn.Active = !isFree;
        adsBtn.Active = isFree && !GameRoot.Instance.ShopSystem.VIP;
        vipBtn.Active = isFree && GameRoot.Instance.ShopSystem.VIP;
        if (!isFree)
            useTokenBtn.Interactable = BoostToken.Owned(SelectedId) > 0;
    }

    private void DrawForVip()
    {
        SetBtns();
        vipBannerRoot.Active = !GameRoot.Instance.ShopSystem.VIP;
    }

    private void SetTimeInfo()
    {
        (oneIncrementTime, limitTime) = (BoostToken.SecondsPerUse, BoostToken.LimitSeconds);
        textMaxTime.Text = BoostToken.LimitText;
        textAdTime.ShowBrief(oneIncrementTime);
    }

    /// <summary>
    /// Zero is still written as a time, while a negative value blanks the text and makes the token
    /// buttons read their counts again. The bar shows the share of the limit: 900 seconds out of
    /// 3600 give 0.25.
    /// </summary>
    private void UpdateBoostTime(int seconds)
    {
        if (seconds < 0)
            textTime.Text = "";
        else
            textTime.ShowFull(seconds);

        sliderTime.Value = seconds > 0 ? (float)seconds / limitTime : 0;
        if (seconds < 0)
            RefreshToggles();
    }

    private void OnClickBuffToken(int idx, bool isInit)
    {
        for (var i = 0; i < tokenBtns.Count; i++)
            tokenBtns[i].checkObj.Active = i == idx;

        // The picture above shows the token that the button below would use, not the one that runs now.
        selectedToken = idx;
        // SelectedId and SetBtns both read selectedToken, so it has to be stored before this
        // point.
        selectTokenImg.Sprite = BoostToken.IconOf(SelectedId);
        SetBtns();
        // The selection stands even if none is owned; SetBtns has already disabled the use button
        // by then.
        if (idx > 0 && !isInit && BoostToken.Owned(SelectedId) == 0)
            Shortage.Show(SelectedId);
    }

    private void OnClickAds()
    {
        if (selectedToken != 0)
            return;

        // The free token may not replace a stronger one. While a tutorial is active the time is
        // added without an advert.
        if (BoostToken.InUse > BoostToken.Free)
            RefuseWeakerToken();
        else if (GameRoot.Instance.TutorialSystem.IsActive())
            AddBoostTime();
        else
            RewardedAdvert.Watch(Reference, AddBoostTime);
    }

    private void OnClickVIP()
    {
        if (selectedToken != 0)
            return;

        if (BoostToken.InUse == BoostToken.Free)
            AddBoostTime();
        else
            RefuseWeakerToken();
    }

    private void OnClickUse()
    {
        // Ids serve as the order of strength. With Free + 2 in use, Free + 1 is refused, Free + 2
        // extends the boost at once, and Free + 3 asks first unless the time has run out.
        if (SelectedId < BoostToken.InUse)
            RefuseWeakerToken();
        else if (SelectedId == BoostToken.InUse || Player.RemainBoostTimeProperty.Value <= 0)
            AddBoostTime();
        else
            GameRoot.Instance.UISystem.OpenUI<PopupTokenUpgrade>(popup => popup.Set(SelectedId, AddBoostTime));
    }

    private void AddBoostTime()
    {
        // Has to come before the toast, which shows the picture and the multiplier of the token in
        // use.
        GameRoot.Instance.BuffManager.SetBoostEndTime(SelectedId);
        RefreshToggles();
        GameRoot.Instance.UISystem.OpenUI<PopupUseTokenToast>();
    }

    private void OnClickGotoShop()
    {
        // The conditions SetToken uses for the plus button are tested again at the click, as its
        // look dates from the last refresh.
        if (!GameRoot.isEventMode && ShopIsOpen)
            GameRoot.Instance.UISystem.OpenUI<PopupShop>(shop => shop.SetOpenTab(PopupShop.ShopTab.Currency));
    }

    private void OnClickVipMove() => VipOffer.Open(Reference, DrawForVip);

    /// <summary>The widgets of one token's button.</summary>
    public sealed record TokenObject(Button btn, Label textCnt, Node checkObj, Node disableObj, Button? addBtn);
}
