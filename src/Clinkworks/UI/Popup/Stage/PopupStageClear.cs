/*
 * Shows what a finished stage earned and, on leaving, queues the screens that lead to the next
 * one. Init fills the nodes that Build made and keeps the stage's table row in ClearInfo, which
 * GoNext needs later. GoNext asks the board to clear the game, queues the rewards before the
 * arrival screens, and then sets the queue going with NextEventQueue. The queued steps run later,
 * so they work from captured values or read the state afresh.
 */
namespace Clinkworks;

/// <summary>Ends a stage, and lines up every screen on the road to the next.</summary>
[UIPath("UI/Popup/PopupStageClear")]
public sealed partial class PopupStageClear : UIBase
{
    // Before this stage the tutorials have the floor: no scratch game, map or introduction.
    private const int FirstFullCeremonyStage = 3;

    /// <summary>
    /// Build makes one icon for each slot and Init sets the slots by index, so a change of length
    /// needs a matching change in Init.
    /// </summary>
    private readonly Image[] remainItems = new Image[4];
    internal Button NextStageBtn = null!;
    private ItemGoodsReward rewardItem = null!;
    private Image graduate = null!;
    private Label farewell = null!;
    private StageClearData ClearInfo;

    private static InGameBase Board => InGameBase.getGameBase;

    /// <summary>
    /// Read afresh from the user data at each use, so a queued step sees the stage of the moment it
    /// runs, not the one at which it was queued.
    /// </summary>
    private static int Stage => GameRoot.Instance.UserData.StageIdx.Value;

    public void Init()
    {
        ClearInfo = Tables.Get<StageClear>().GetData(Stage);
        remainItems[0].Sprite = Config.Instance.GetDynamicIcon("Dynamic_Icon_CardSet");
        remainItems[1].Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Currency, Config.CASH_ITEM_IDX);
        remainItems[2].Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX);
        remainItems[3].Sprite = Config.Instance.GetDynamicIcon("Dynamic_Icon_KeySet");
        rewardItem.Set(ClearInfo.reward_type, ClearInfo.reward_idx, ClearInfo.reward_value);
        graduate.Sprite = PrisonerLooks.Reformed(Stage);
        farewell.Text = Texts.Format("str_stage_clear_desc", Texts.Get(Tables.Get<StageNpc>().GetData(Stage).name));
        SoundPlayer.Instance.PlaySound("stage_clear");
    }

    public void GoNext()
    {
        // The second half of a double click finds the popup already closing.
        if (!IsShown)
            return;

        // When ClearGame returns false, nothing is queued and the popup only hides.
        if (Board.ClearGame())
        {
            // Stage is read here after ClearGame has run, whereas ClearInfo was looked up before
            // it, in Init. Looking the row up again here could give another stage's reward if the
            // clear moves the index on.
            QueueRewards(Stage, ClearInfo);
            QueueArrival(Stage);
            Board.NextEventQueue();
        }

        Hide();
    }

    private static void QueueRewards(int stage, StageClearData cleared)
    {
        // The clear is already saved, so neither a quit nor a dying game on the way to their popups may lose these.
        var reward = new Config.RewardItem(cleared.reward_type, cleared.reward_idx, cleared.reward_value);
        Board.Queue.PromiseReward(reward);
        if (Worlds.OpensNewWorld(stage))
            Board.Queue.PromiseReward(Worlds.RewardForReaching(stage));

        Board.AddUISequence<PopupLevelUp>(popup => popup.Init());
        // The lambda captures the reward promised above, so the promise and its presentation speak
        // of the same one.
        Board.AddUISequence<PopupReward>(popup => Board.Queue.PresentReward(popup, reward, PopupReward.REWARD_TYPE.NORMAL));
        if (stage < FirstFullCeremonyStage)
            return;

        Board.AddUISequence<PopupScratchGame>();
        Board.AddUISequence<PopupWorldmap>(map => map.Show(isClear: true));
    }

    /// <summary>
    /// For stage 2 this queues the ad step, a loading page if a new world opens, the Album tutorial
    /// and the package offer. From stage 3 the introduction joins them, provided the table's
    /// conversation_start_stage has been reached.
    /// </summary>
    private static void QueueArrival(int stage)
    {
        Board.AddUISequence(ShowInterstitial);
        if (Worlds.OpensNewWorld(stage))
            Board.AddUISequence<LoadingPage>(page => page.SetClear(true));
        if (stage >= FirstFullCeremonyStage && stage >= Tables.DefineValue("conversation_start_stage"))
            QueueIntroduction();
        if (stage == Tables.DefineValue("review_popup_stage"))
            Board.AddUISequence<PopupReview>(popup => popup.ShowPopup());
        if (TutorialOf(stage) is { } tutorial)
            Board.Queue.AddTutorial(tutorial);

        Board.Queue.AddPackageOffer(GameRoot.Instance.UserData.ShopData);
    }

    private static void QueueIntroduction()
    {
        const float secondsToLookAround = 1.5f;
        Board.AddUISequence<PopupStageStart>();
        // A step that is a plain action has to move the queue on itself; here the timer does so
        // after 1.5 seconds, and without that call the steps behind it would wait.
        Board.AddUISequence(() => GameRoot.Instance.WaitSecondCallback(secondsToLookAround, Board.NextEventQueue));
    }

    private static void ShowInterstitial()
    {
        if (Stage >= Tables.DefineValue("interstitial_ad_stage"))
            GameRoot.Instance.PluginSystem.ADProp.ShowInterstitialAD();

        // Called whether or not the stage is high enough for an ad, since the queue has to go on
        // in both cases.
        Board.NextEventQueue();
    }

    private static string? TutorialOf(int stage) => stage switch
    {
        2 => Scenarios.Album,
        3 => Scenarios.Shop,
        4 => Scenarios.Exchange,
        _ => null,
    };
}
