/*
 * Ends one stage of the normal game and builds the next. Both ways in follow one order: clear the
 * map, mark the stake-out system for reload, reset the player's stage data, save, then load.
 * LoadNextStage finishes the job over later frames, so the rooms may still be loading when the
 * callers return.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// Moving on from one stage of the normal game to another.
public sealed partial class InGameBase
{
    private const int MinigameStage = 2;
    private const int LastFunnelStage = 3;
    private const int FirstCloudSavedStage = 4;

    /// <summary>Moves the player to the next stage. False, with nothing changed, in the event game and on the last stage.</summary>
    public bool ClearGame()
    {
        // A negative index means there is no stage to go on to.
        var next = Stages.GetNextStageIdx(Player.StageIdx.Value);
        if (GameRoot.isEventMode || next < 0)
            return false;

        ClearMap();
        Root.StakeOutSystem.SetReloadReady();
        // The cleared stage is taken as next - 1. This runs before ResetForStage, because the
        // report counts quests in QuestData and the reset has the quest system clear its stage.
        ReportStageClear(next - 1);
        if (next == MinigameStage && Player.GetManagerData(Config.MINIGAME_CARD_IDX) == null)
            Player.SetReward(Config.RewardType.Card, Config.MINIGAME_CARD_IDX, 1);

        ResetForStage(next);
        UI.GetUI<HUDRight>()?.RefreshBtn();
        Player.Save(SaveDataType.All);
        // Clearing stage 3 gives next = 4, the first that uploads; clearing stage 2 saves without
        // this upload.
        if (next >= FirstCloudSavedStage)
            ServerDataManager.Instance.UploadByItself();

        LoadGame();
        StartRoutine(LoadNextStage());
        return true;
    }

    /// <summary>Jumps to any stage, for debugging. A negative one leaves the map empty.</summary>
    public void GoToStage(int idx)
    {
        ClearMap();
        Root.StakeOutSystem.SetReloadReady();
        // Stops after the clearing, so StageIdx and the save keep the stage that was in play.
        if (idx < 0)
            return;

        ResetForStage(idx);
        Player.Save(SaveDataType.All);
        LoadGame();
        StartRoutine(LoadNextStage());
    }

    private IEnumerator<Wait> LoadNextStage()
    {
        // The stake-out system starts only once the rooms stand, since its places are looked up in
        // the last room.
        yield return Wait.Until(() => loadResourceComplete);
        Root.StakeOutSystem.Init();
    }

    private void ResetForStage(int stage)
    {
        Player.StageIdx.Value = stage;
        Player.Money.Value = 0;
        Player.StoreMoney.Value = 0;
        Player.UIMoney.Value = 0;
        Player.StageData = InitData(stage);
        Root.BuffManager.Init();
        Root.QuestSystem.ClearStage(stage);
        Root.ShopSystem.AssignPackage(stage);
        Root.NotificationSystem.CheckNotification(NotificationCategory.All);
        UI.GetUI<HUDQuest>()?.Init();
        UI.GetUI<HUDBottom>()?.SetButtons();
    }

    private static void ReportStageClear(int stage)
    {
        GameAnalytics.Log("m_stage_clear", ("count", $"{Player.QuestData.Count(quest => quest.ReceviedProperty.Value)}"));
        // Stages up to 3 get an event name of their own, such as m_funnel_stage3_clear; stage 4
        // logs only the count above.
        if (stage <= LastFunnelStage)
            GameAnalytics.LogEverywhere($"m_funnel_stage{stage}_clear");
    }
}
