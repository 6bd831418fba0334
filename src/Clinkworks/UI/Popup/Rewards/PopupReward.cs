/*
 * Shows a prize, may double it, and pays it out once the popup has closed. Set comes first: it
 * stores the prize and picks between tap-to-close and buttons. Double may then raise the stored
 * count, and Hide records the result as a debt unless Set was given one already. OnHideAfter plays
 * the effect that hands over the prize and settles the debt, while GrantOwedRewards pays at once
 * without the effect. Both clear isOwed and debt, so that one prize is not paid twice.
 */
namespace Clinkworks;

/// <summary>Hands over one reward, which an advert or a VIP may double. It is granted once the popup has hidden.</summary>
[UIPath("UI/Popup/Reward")]
public sealed partial class PopupReward : UIBase, IOwesRewards
{
    private Label Title = null!;
    private Node icon = null!;
    private Label count = null!;
    private TextColorSetting countColor = null!;
    private Wallpaper tileTrans = null!;
    internal Button receiveBtn = null!;
    internal Button ADBtn = null!;
    private ContentsOpenComponent advertGate = null!;
    internal Button VIPBtn = null!;
    internal Node buttonRoot = null!;
    private Node tapToContinue = null!;
    private Node adNoti = null!;
    private ItemGoodsReward reward = null!;
    private int rewardType;
    private int rewardIdx;
    private BigInteger rewardCnt;
    private REWARD_TYPE openType;
    /// <summary>
    /// True from Set until the prize is paid, so a popup that hides without a fresh Set pays
    /// nothing.
    /// </summary>
    private bool isOwed;
    private Debt? debt;

    public enum REWARD_TYPE
    {
        NORMAL,
        QUEST,
        WORLDCLEAR,
        INGAME_ROULETTE,
    }

    private static GameRoot Game => GameRoot.Instance;

    private static KivMaxProp Adverts => Game.PluginSystem.ADProp;

    /// <param name="owed">The saved debt that this reward pays off, for a reward whose cause is already saved; else the reward is
    /// owed from the moment that the player takes it.</param>
    public void Set(int _rewardType, int _rewardIdx, BigInteger _rewardCnt, REWARD_TYPE type = REWARD_TYPE.NORMAL, Debt? owed = null)
    {
        SoundPlayer.Instance.PlaySound("get_item");
        (rewardType, rewardIdx, rewardCnt) = Prize.Of(_rewardType, _rewardIdx, _rewardCnt);
        (openType, isOwed, debt) = (type, true, owed);
        reward.Set(rewardType, rewardIdx, rewardCnt);
        count.Text = RewardArt.Times(rewardType, rewardIdx, rewardCnt);
        countColor.SettingColor();
        // Quest and roulette prizes are taken by button. For the other types a tap anywhere closes
        // the popup, so closeBtn is live exactly when the buttons are hidden.
        buttonRoot.Active = type is REWARD_TYPE.QUEST or REWARD_TYPE.INGAME_ROULETTE;
        tapToContinue.Active = closeBtn!.Interactable = !buttonRoot.Active;
        closeBtn.ShowsHand = closeBtn.Interactable;
        Title.Text = Texts.Get(type == REWARD_TYPE.WORLDCLEAR ? "str_world_clear" : "str_reward");
        tileTrans.Slide();
        OfferDoubling();
    }

    public void OnClickReceive()
    {
        if (adNoti.Active)
            Adverts.ShowInterstitialAD();

        Hide();
    }

    /// <summary>
    /// The offers and the badge go before the advert runs, so it can't be asked for twice and no
    /// interstitial follows at collect. receiveBtn stays, so a player whose advert doesn't lead to
    /// Double can still take the single amount.
    /// </summary>
    public void OnClickReceiveAD()
    {
        adNoti.Active = ADBtn.Active = VIPBtn.Active = false;
        RewardedAdvert.Watch(openType == REWARD_TYPE.QUEST ? "quest" : "main_roulette", Double);
    }

    public void OnClickVip()
    {
        if (Game.ShopSystem.VIP)
            Double();
        else
            VipOffer.Open("reward", Double);
    }

    public override void Hide()
    {
        // Taken, though granted only once the popup has gone: a game that dies meanwhile pays it when it next starts.
        if (isOwed && debt == null)
            debt = Game.UserData.Owe(rewardType, rewardIdx, rewardCnt);

        base.Hide();
    }

    public override void OnHideAfter()
    {
        // Taken first: what the base runs may fill this popup with the next reward.
        var (owed, paidOff, from, type, idx, amount) = (isOwed, debt, icon.WorldPosition, rewardType, rewardIdx, rewardCnt);
        (isOwed, debt) = (false, null);
        Adverts.HideBannerAD();
        base.OnHideAfter();
        if (!owed)
            return;

        UtilitySolvane.PlayGoodsEffect(from, type, idx, amount, earnedOn: this);
        Game.UserData.Settle(paidOff);
    }

    public void GrantOwedRewards()
    {
        if (isOwed)
            UtilitySolvane.Grant(rewardType, rewardIdx, rewardCnt);

        Game.UserData.Settle(debt);
        (isOwed, debt) = (false, null);
    }

    /// <summary>
    /// Takes the number of received quests plus one and asks whether it is a multiple of the
    /// table's interval: with an interval of 3, two received quests give 3 and an advert is due. An
    /// interval of 0 means never, and is ruled out before the division.
    /// </summary>
    private static bool IsInterstitialDue()
    {
        var ordinal = Game.UserData.CurQuestData.Count(quest => quest.ReceviedProperty.Value) + 1;
        return Tables.DefineValue("interstitial_ad_quest") is var every and not 0 && ordinal % every == 0;
    }

    /// <summary>
    /// There are three outcomes. Without an offer receiveBtn stands alone; a player who is not a
    /// VIP sees all three buttons and a banner; a VIP sees VIPBtn alone, and receiveBtn comes back
    /// once Double has run.
    /// </summary>
    private void OfferDoubling()
    {
        var offered = advertGate.CheckEnable() && !Game.TutorialSystem.IsActive();
        var byAdvert = offered && !Game.ShopSystem.VIP;
        VIPBtn.Active = offered;
        ADBtn.Active = byAdvert;
        receiveBtn.Active = !offered || byAdvert;
        adNoti.Active = byAdvert && openType == REWARD_TYPE.QUEST && IsInterstitialDue();
        if (byAdvert)
            Adverts.ShowBannerAD(BannerPosition.TopCenter);
    }

    private void Double()
    {
        (receiveBtn.Active, ADBtn.Active, VIPBtn.Active, adNoti.Active) = (true, false, false, false);
        rewardCnt *= 2;
        count.Text = RewardArt.Times(rewardType, rewardIdx, rewardCnt);
        countColor.SetTextColor(Config.Instance.GetColor("Default_Blue"));
        count.Punch(0.4f);
        confetti.Play();
        SoundPlayer.Instance.PlaySound("get_item");
    }
}
