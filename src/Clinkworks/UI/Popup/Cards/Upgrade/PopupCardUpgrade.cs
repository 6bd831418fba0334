/*
 * Shows one card and raises its level. Open hands the card to SetData, and DrawInfo fills the
 * popup from it; level, price and saved record are looked up afresh through mInfo on each use.
 * UpgradeCard pays, raises the level and opens a celebration popup, whose closing leads to
 * ShowOffOnMap and a short scene on the map. That scene needs a clear view, so this popup and the
 * card lists close first.
 */
using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>One owned card in full, and its level-up: hot dogs are paid, while copies only have to be there.</summary>
[UIPath("UI/Popup/PopupCardUpgrade")]
public sealed partial class PopupCardUpgrade : UIBase
{
    private const float levelPosX = -155;
    private const float min_width = 250;
    private const float max_width = 560;

    /// <summary>
    /// Holds at most the one timer subscription. Hide uses Clear, after which the container can be
    /// filled again; Dispose is final and so is left to OnDestroy.
    /// </summary>
    private readonly CompositeDisposable disposables = [];

    private Label TitleText = null!;
    private Label GradeText = null!;
    private Label TypeText = null!;
    private Image typeIcon = null!;
    private ItemCard CardItem = null!;
    private Image figure = null!;
    private SpecialSkill SkillObj = null!;
    private Label perkName = null!;
    private CardLevelBlock curLevelObj = null!;
    private CardLevelBlock nextLevelObj = null!;
    private Node arrowObj = null!;
    private Node RemainTimeObj = null!;
    internal Label remainTimeTxt = null!;
    internal Button upgradeBtn = null!;
    internal Image upgradeCurrencyIcon = null!;
    internal Label PriceText = null!;

    private CardData mInfo;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static UISystem UI => GameRoot.Instance.UISystem;

    /// <summary>
    /// Null while the player has no record of the card; the timer and the level-up both check for
    /// that.
    /// </summary>
    private ManagerData? mData => Player.GetManagerData(mInfo.idx);

    private int Level => CardExtension.OwnedLevel(mInfo.idx);

    /// <summary>
    /// Follows the current level, so the same expression gives another price once the card has
    /// grown.
    /// </summary>
    private CardUpgradeInfo Need => Tables.Get<Card>().GetUpgradeData(mInfo.idx, Level);

    public static void Open(int cardIdx, Action? closed = null) =>
        UI.OpenUI<PopupCardUpgrade>(popup => popup.SetData(Tables.Get<Card>().GetData(cardIdx)), closed);

    public void SetData(CardData card)
    {
        mInfo = card;
        DrawInfo();
    }

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        GameRoot.Instance.PluginSystem.ADProp.ShowBannerAD(BannerPosition.BottomCenter);
    }

    public override void Hide()
    {
        // Without this the production timer would go on updating the label of a hidden popup.
        disposables.Clear();
        GameRoot.Instance.PluginSystem.ADProp.HideBannerAD();
        base.Hide();
    }

    protected override void OnDestroy() => disposables.Dispose();

    private void DrawInfo()
    {
        TitleText.Text = Texts.Get(mInfo.name);
        CardItem.Init(mInfo.idx, false);
        figure.Sprite = Config.Instance.getJailerIcon(mInfo.img);
        GradeText.Text = CardLooks.GradeName(mInfo.grade);
        GradeText.Color = Tone.Of(CardLooks.GradeColor(mInfo.grade)).Light;
        TypeText.Text = CardLooks.KindName(mInfo.type);
        typeIcon.Sprite = CardLooks.KindIcon(mInfo.type);
        SkillObj.Show(mInfo);
        DrawNextStep();
        FollowProductionTimer();
    }

    private void DrawNextStep()
    {
        var canGrow = mInfo.CanGrowFrom(Level);
        perkName.Text = CardLooks.PerkName(mInfo);
        curLevelObj.Show(mInfo, Level);
        // With no next level to show, the current block moves to the centre and fills the whole
        // 560.
        curLevelObj.Node.At(canGrow ? levelPosX : 0, 0).Wide(canGrow ? min_width : max_width);
        nextLevelObj.Active = arrowObj.Active = upgradeBtn.Interactable = canGrow;
        if (canGrow)
            nextLevelObj.Show(mInfo, Level + 1);

        // At the top level there is nothing to pay: the button reads "MAX" with no hot dog beside it, as if it were a price.
        upgradeCurrencyIcon.Sprite = CardLooks.HotdogIcon;
        upgradeCurrencyIcon.Active = canGrow;
        PriceText.Text = canGrow ? Utility.CalculateMoneyToString(Need.needCurrency) : Texts.Get("str_hud_max");
        // At the top level the text is no price, so it counts as affordable whatever the player
        // holds.
        PriceText.Affordable(!canGrow || Player.Hotdog.Value >= Need.needCurrency);

        // Short of copies or hot dogs, the button greys but still opens the top-up.
        if (upgradeBtn is ToneButton button)
            button.LooksDisabled = canGrow && !mData.CanLevelUp();
    }

    private void FollowProductionTimer()
    {
        // DrawInfo runs again after each level-up or top-up, so the previous subscription is
        // dropped first, or they would pile up.
        disposables.Clear();
        RemainTimeObj.Active = mInfo.Is(E_CARDTYPE.StakeOut);
        if (RemainTimeObj.Active && mData is { } record)
            disposables.Add(record.RemainTimeProperty.Subscribe(UpdateRemainTime));
    }

    /// <summary>
    /// The value that arrives is treated as time passed, despite the property's name: with a time
    /// of 600 and 150 elapsed, 450 is shown.
    /// </summary>
    private void UpdateRemainTime(int elapsed) =>
        remainTimeTxt.ShowBrief(CardExtension.UpgradeProduceTD(mInfo.idx).time - elapsed);

    private void UpgradeCard()
    {
        if (mData is not { } record || !mInfo.CanGrowFrom(Level))
            return;

        // The price is read before the level-up, because afterwards Need would give the cost of
        // the following level. The payment and the log both use this copy.
        var (cardIdx, need) = (mInfo.idx, Need);
        if (!record.CanLevelUp())
        {
            // Nothing has been spent at this point. The redraw on closing picks up any hot dogs or
            // copies gained meanwhile.
            UI.OpenUI<PopupCharge>(popup => popup.SetData(cardIdx), DrawInfo);
            return;
        }

        // A room number of 0 or less means the card sits nowhere, and place stays null.
        var place = Tables.Get<Card>().getEquipRoom(cardIdx) is > 0 and var room ? new Workplace(room) : null;
        // Must be read before the level-up, as IsAutomatic is worked out anew on each access.
        var beforeAuto = place is { IsAutomatic: true };
        Player.ConsumHotDog(need.needCurrency);
        record.ManagerLevelUp();
        // For a room the news is given only when this level-up made it automatic; one that already
        // was gives false. The station gives true whenever it is automatic afterwards.
        var setAuto = place is { IsAutomatic: true } && (place.IsStation || !beforeAuto);
        // The callback waits until the celebration is closed, while the lines below run at once.
        // The popup therefore shows the new level already, and the logged level is the new one.
        UI.OpenUI<PopupLevelUpCard>(popup => popup.Show(cardIdx), () => ShowOffOnMap(place, setAuto));
        DrawInfo();
        GameAnalytics.Log("m_upgrade_card", ("grade", mInfo.grade), ("idx", cardIdx), ("lv", Level));
        GameAnalytics.LogHotdogsSpent(need.needCurrency, "upgrade_card");
        place?.Redraw();
        GameRoot.Instance.StakeOutSystem.RefreshManagers(cardIdx);
    }

    private void ShowOffOnMap(Workplace? place, bool setAuto)
    {
        // Closed already means a close-all, and whatever asked for that needs the screen now.
        if (!IsShown || (place == null && !mInfo.Is(E_CARDTYPE.StakeOut)))
            return;

        // IsShown has been tested by now, so it is fine for Hide to change it. A card that is
        // neither seated nor a stake-out card has nothing to show on the map, and its popup stays
        // open.
        Hide();
        UI.CloseUI<PopupCardInventory>();
        UI.CloseUI<PopupEquipCard>();
        if (place != null)
            new StaffScene(place, setAuto).PlayLevelUpAni();
        else
            PlayStakeOutLevelUpAni();
    }

    private void PlayStakeOutLevelUpAni()
    {
        var (stakeOut, board) = (GameRoot.Instance.StakeOutSystem, InGameBase.getGameBase);
        // Exactly two nodes are expected. Leaving here, before MapScene.Begin, matters: the screen
        // is unlocked only by the balloon's closing callback, which would never be set.
        if (stakeOut.GetJailerEffectTrans(mInfo.idx) is not [var balloonAnchor, var toastAnchor])
            return;

        var produce = CardExtension.UpgradeProduceTD(mInfo.idx);
        // The level has already been raised, so this is the reward at the level just reached.
        var next = UserDataSystem.StakeOutReward(produce, Level);
        MapScene.Begin();
        board.GotoStakeOutJailer(StakeOutSystem.ProductionCards().IndexOf(mInfo));
        board.ShowEffectUpBalloon(
            balloonAnchor, produce.reward_type, produce.reward_idx, next,
            [_ => board.ShowSmallToast(Texts.Format("str_desc_buff_4", next), toastAnchor)], MapScene.End);
    }
}
