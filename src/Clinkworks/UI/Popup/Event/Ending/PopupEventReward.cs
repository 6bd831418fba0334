/*
 * Pays at opening and celebrates at closing. Show lists the levels reached above those already
 * paid, grants the free rewards and leaves the pass rewards to RefreshEventPass, which runs again
 * when the pass offer closes. Grant gathers cards new to the player in newCardList. Hide then
 * sends the paid rewards flying and opens the new cards, and closing those leads on to any
 * stake-outs.
 */
namespace Clinkworks;

/// <summary>Pays, in the normal game and as it opens, the levels of the ladder that have been reached since it last did.</summary>
[UIPath("UI/Popup/PopupEventReward")]
public sealed partial class PopupEventReward : UIBase
{
    private readonly List<int> newCardList = [];
    private RewardShelf rewardScroll = null!;
    private RewardShelf passScroll = null!;
    private Node freeSection = null!;
    internal Button PassBtn = null!;
    private List<Config.RewardItem> rewards = [];
    private List<Config.RewardItem> passRewards = [];

    private static GameRoot Game => GameRoot.Instance;

    private static UserDataSystem Player => Game.UserData;

    public override void Show()
    {
        base.Show();
        newCardList.Clear();
        // Both lists are taken before the payments are recorded below; Hide needs them later to
        // know what to send flying.
        rewards = EventLadder.ReachedAbove(Player.ReceiveEventMainQuestLv).ConvertAll(EventLadder.FreeReward);
        passRewards = EventLadder.ReachedAbove(Player.ReceiveEventPassLv).ConvertAll(EventLadder.PassReward);
        freeSection.Active = rewards.Count > 0;
        rewardScroll.Show(rewards, sparkles: true);
        passScroll.Show(passRewards, sparkles: true, marked: true);

        Grant(rewards, refreshHUD: false);
        Player.ReceiveEventMainQuestReward();
        RefreshEventPass();
        SoundPlayer.Instance.PlaySound("fanfare");
    }

    public override void Hide()
    {
        // A second call while hidden must not replay the flight or the new cards.
        if (IsShown)
        {
            // Pass rewards fly only if the pass is held by now, including one bought while this
            // popup was open.
            var paid = EventLadder.HasPass ? [.. rewards, .. passRewards] : rewards;
            RewardFlights.Fan(paid, Node.WorldPosition, landed: Player.RefreshUICurrency);
            RevealNewCards([.. newCardList]);
        }

        base.Hide();
    }

    private static void RevealNewCards(List<int> cards)
    {
        if (cards.Count > 0)
            Game.UISystem.OpenUI<PopupNewCard>(popup => popup.Show(cards), () => PostStakeOuts(cards));
    }

    private static void PostStakeOuts(List<int> newCards)
    {
        var stakeOuts = newCards.FindAll(card => Tables.Get<Card>().GetData(card).Is(Config.E_CARDTYPE.StakeOut));
        if (stakeOuts.Count == 0)
            return;

        Game.StakeOutSystem.ShowStackOutJailerAni(stakeOuts);
        Game.TutorialSystem.StartTutorial(Scenarios.StakeOut);
    }

    private void OnClick_Pass() => Game.UISystem.OpenUI<PopupEventPremiumPassInfo>(OnClose: RefreshEventPass);

    private void RefreshEventPass()
    {
        // The pass is offered only while the open event is the one the player has joined.
        PassBtn.Active = !EventLadder.HasPass && Game.EventManager.OpendEvent == Player.EventIdx.Value;
        if (!EventLadder.HasPass)
            return;

        passScroll.ClearMarks();
        // The debt is looked up again instead of taken from passRewards, so it counts from the
        // level recorded as paid at this moment.
        Grant(EventLadder.ReachedAbove(Player.ReceiveEventPassLv).ConvertAll(EventLadder.PassReward), refreshHUD: true);
        Player.ReceiveEventPassReward();
    }

    private void Grant(List<Config.RewardItem> owed, bool refreshHUD)
    {
        foreach (var (type, idx, count) in owed)
        {
            // Ownership has to be tested before SetReward, which may itself give the card its
            // data.
            if (type == (int)Config.RewardType.Card && Player.GetManagerData(idx) == null)
                newCardList.Add(idx);

            Player.SetReward(type, idx, count, refreshHUD);
        }
    }
}
