namespace Clinkworks;

/// <summary>A stage's prisoner in the book: behind bars until the stage is done and the gems are taken, and reformed after that.</summary>
public sealed partial class ItemPrisoner : View
{
    private Button mBtn = null!;
    private Image prisonerImg = null!;
    private Image afterPrisonerImg = null!;
    private Label prisonerTxt = null!;
    private Label prisonerName = null!;
    private Label prisonerNick = null!;
    private Node LockFrame = null!;
    internal Node CompObj = null!;
    private Label gemsText = null!;
    private Particles stars = null!;

    private int curStage = -1;
    private int gems;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>The first event that is played on a stage; null for a stage of the normal game.</summary>
    public static EventInfoData? FirstEventOn(int stage) =>
        Tables.Get<EventInfo>().DataList.Find(row => row.stage_idx == stage) is { stage_idx: > 0 } found ? found : null;

    public void Set(int stageIdx)
    {
        // Events come round again and again, so their prisoners are pictured by theme.
        var season = FirstEventOn(stageIdx);
        var picture = season is { } row ? $"Event_StageStart_Target_{row.theme:D2}" : $"StageStart_Target_{stageIdx:D2}";
        curStage = stageIdx;
        gems = season != null ? Tables.DefineValue("jailer_guide_reward_event") : Tables.DefineValue("jailer_guide_reward_main");
        gemsText.Text = $"{gems}";
        prisonerTxt.Text = $"{season?.idx ?? stageIdx}";
        prisonerImg.Sprite = Config.Instance.GetTargetIcon(picture);
        afterPrisonerImg.Sprite = Config.Instance.GetTargetIcon(picture + "_After");
        SetData();
    }

    public void SetData()
    {
        var (record, prisoner) = (Player.getBookData(curStage), Tables.Get<StageNpc>().GetData(curStage));
        Tween.KillAll(this);
        mBtn.Enabled = CompObj.Active = record is { isComplete: true, isReceive: false };
        prisonerImg.Effect = record.isComplete ? null : new ColorEffect(Saturation: 0.15f, Brightness: 0.75f);
        prisonerName.Text = Texts.Get(prisoner.name);
        prisonerNick.Text = Texts.Get(prisoner.nickname);
        PoseRelease(record.isReceive ? 1 : 0);
    }

    private void onClickReward()
    {
        if (Player.getBookData(curStage) is not { isComplete: true, isReceive: false })
            return;

        Player.EarnBookReward(curStage);
        UtilitySolvane.PlayGoodsEffect(Node.WorldPosition, (int)Config.RewardType.Currency, Config.CASH_ITEM_IDX, gems);
        mBtn.Enabled = CompObj.Active = false;
        SoundPlayer.Instance.PlaySound("open_room");
        stars.Play();
        this.TweenValue(0, 1, 0.9f, PoseRelease).SetEase(Ease.Linear);
    }
}
