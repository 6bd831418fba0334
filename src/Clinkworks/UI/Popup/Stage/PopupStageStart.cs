namespace Clinkworks;

/// <summary>The warden introduces the prisoner of the stage just entered.</summary>
[UIPath("UI/Popup/PopupStageStart")]
public sealed partial class PopupStageStart : UIBase, IPressHandler
{
    private const int Speaker = 1;
    /// <summary>
    /// Stages share the script stored under stage 1; CurrentLine makes it fit by filling in the
    /// prisoner's name and description.
    /// </summary>
    private const int SharedScript = 1;
    private const int LineWithMugshot = 3;
    private const float SwitchSeconds = 1.5f;
    private const float SecondsAfterSkip = 0.25f;
    private const string SwitchState = "Switch";
    private const string TypingTweenId = "StageStartTween";

    private readonly Node[] stepObjs = new Node[2];
    private Animator stepAni = null!;
    internal Node TargetObj = null!;
    private Image TargetImage = null!;
    private Image TargetImage2 = null!;
    private Label CharName = null!;
    internal Label MainText = null!;
    private Label stageTitle = null!;
    private Rig afterPrisoner = null!;

    private List<ConversationData> conversationList = [];
    private StageNpcData NpcInfo;
    private int curStage;
    private int cur_step;
    private int cur_order;
    /// <summary>
    /// False while a line types and for 0.25 seconds after a skip; it decides whether a press skips
    /// or advances.
    /// </summary>
    private bool enableNext;

    public override void Show()
    {
        base.Show();
        GameRoot.Instance.PluginSystem.ADProp.ShowBannerAD(BannerPosition.BottomCenter);
        SoundPlayer.Instance.PlayBGM("bgm_enter");
        curStage = GameRoot.Instance.UserData.StageIdx.Value;
        NpcInfo = Tables.Get<StageNpc>().GetData(curStage);
        conversationList = Tables.Get<Conversation>().DataList.FindAll(line => line.stage == SharedScript);
        CharName.Text = Texts.Get(Tables.Get<Character>().GetData(Speaker).name);
        stageTitle.Text = Texts.Format("str_stage_no", curStage);
        TargetImage.Sprite = TargetImage2.Sprite = PrisonerLooks.Mugshot(curStage);
        SetPrisonerSpine();

        (cur_step, cur_order) = (0, 1);
        TargetObj.Active = false;
        ChangeStep();
        ChangeOrder();
    }

    public override void OnHideAfter()
    {
        base.OnHideAfter();
        StopTalking();
        GameRoot.Instance.PluginSystem.ADProp.HideBannerAD();
        GameRoot.PlayGameMusic();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (cur_step != 0)
            return;

        if (enableNext)
            nextOrder();
        else
            onClickSkip();
    }

    private void SetPrisonerSpine()
    {
        afterPrisoner.ShowPrisoner(NpcInfo);
        afterPrisoner.Skin = PrisonerLooks.After(curStage, 1, Tables.Get<StageInfo>().GetRoomCount(curStage));
    }

    private void ChangeStep()
    {
        for (var step = 0; step < stepObjs.Length; step++)
            stepObjs[step].Active = step == cur_step;
        if (cur_step == 0)
            return;

        stepAni.Play(SwitchState, 0);
        // Presses are ignored from step 1 on, so this delay is what closes the popup.
        this.Delay(SwitchSeconds, Hide);
    }

    private void ChangeOrder()
    {
        // Comes before the new line starts, so that a tween or delay left from the last line
        // cannot set enableNext while this one is typing.
        StopTalking();
        enableNext = false;
        MainText.TypeOut(CurrentLine()).SetId(TypingTweenId).OnComplete(() => enableNext = true);
        SoundPlayer.Instance.PlaySound("talk");
        if (cur_order != LineWithMugshot)
            return;

        TargetObj.Active = true;
        TargetObj.Punch();
    }

    private void nextOrder()
    {
        if (cur_order < conversationList.Count)
        {
            cur_order++;
            ChangeOrder();
        }
        else
        {
            cur_step++;
            ChangeStep();
        }
    }

    private void onClickSkip()
    {
        Tween.KillAll(TypingTweenId);
        // Killing the tween leaves the line partly typed, so the rest is shown here.
        MainText.Typed = 1;
        this.Delay(SecondsAfterSkip, () => enableNext = true);
    }

    private void StopTalking()
    {
        Tween.KillAll(TypingTweenId);
        Tween.KillAll(this);
    }

    /// <summary>
    /// Finds the line by its order, not by its place in the list. A null text skips both
    /// replacements and is returned as null.
    /// </summary>
    private string? CurrentLine() => Texts.Get(conversationList.Find(line => line.order == cur_order).text)?
        .Replace("{npc_name}", Texts.Get(NpcInfo.name))
        .Replace("{npc_desc}", Texts.Get(NpcInfo.desc));
}
