/*
 * Shows the rewards of the level after the last one reached and, on confirming, moves the ladder
 * up to it. OnShowBefore picks the level's row into questData, which OnClickConfirm then spends
 * and pays from. A pass can be bought in between, so the lock is redrawn when that popup closes
 * and the pass is checked again on confirming.
 */
namespace Clinkworks;

/// <summary>Clears the next level of the ladder. Its rewards only fly home here; they are paid in the normal game.</summary>
[UIPath("UI/Popup/PopupEventQuest")]
public sealed partial class PopupEventQuest : UIBase
{
    private Label Title = null!;
    private Rig star = null!;
    private ItemGoodsReward normalReward = null!;
    private ItemGoodsReward premiumReward = null!;
    internal Button confirmBtn = null!;
    private Button premiumBtn = null!;
    private Node LockIcon = null!;
    private Kiv.EventQuestData questData;

    private static GameRoot Game => GameRoot.Instance;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        var level = EventLadder.Reached + 1;
        // Rows are matched by their order and not by position. Find gives a default row if there
        // is no next level, so the popup relies on one being left.
        questData = EventLadder.Of(GameRoot.EnteredEvent).Find(row => row.order == level);
        Title.Text = Texts.Format("str_popup_title_event_quest_clear", level);
        star.Data = EventAssets.StarOf(GameRoot.EnteredEvent);
        normalReward.Set(questData.FreeReward());
        premiumReward.Set(questData.PassReward());
        RefreshEventPass();
        SoundPlayer.Instance.PlaySound("fanfare");
    }

    private void RefreshEventPass() => premiumBtn.Active = LockIcon.Active = !EventLadder.HasPass;

    private void OnClickPass() => Game.UISystem.OpenUI<PopupEventPremiumPassInfo>(OnClose: RefreshEventPass);

    private void OnClickConfirm()
    {
        // Without this, a press after Hide would clear another level.
        if (!IsShown)
            return;

        var player = Game.UserData;
        // Only the level's cost is taken off, so a surplus counts towards the next level: 130
        // points against a cost of 100 leave 30.
        player.SetEventMainQuest(EventLadder.Reached + 1, player.EventMainQuestValue.Value - questData.clear_value);
        Config.RewardItem[] earned = EventLadder.HasPass ? [questData.FreeReward(), questData.PassReward()] : [questData.FreeReward()];
        // Without the quest display the flights start from the zero point.
        RewardFlights.Fan(earned, Game.UISystem.GetUI<HUDQuest>()?.GetEventRewardPos() ?? default, RewardFlights.OtherGame);
        Hide();
        Game.PluginSystem.ADProp.ShowInterstitialAD();
    }
}
