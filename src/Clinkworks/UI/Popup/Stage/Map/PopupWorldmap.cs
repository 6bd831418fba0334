/*
 * Shows the stages of selectWorld in two modes. When browsing, the arrows change selectWorld and
 * Show refreshes the view; after a clear the controls are hidden, the marker drives or bounces,
 * and CheckReward hides the map, at once or after the world reward. OnShowBefore has to run before
 * Show(bool), since it picks the world and kills old tweens; Show sets the _bClear that
 * OnShowAfter reads. Within Show, ShowWorld and SetWorldmap choose the map and number the cells
 * before ColourTerritories uses both.
 */
namespace Clinkworks;

/// <summary>One world's ten stages, to browse, or to watch the bus drive on after a clear.</summary>
[UIPath("UI/Popup/PopupWorldmap")]
public sealed partial class PopupWorldmap : UIBase
{
    private const float ToolTipSeconds = 3;
    private const string ToolTipTweenId = "WorldmapTooltip";

    internal readonly List<ItemWorldmap> objList = [];
    private Node[] MapObj = [];
    private Node posTrans = null!;
    internal Node userObj = null!;
    private Node bus = null!;
    internal Node ToolTip = null!;
    private Label WorldTitle = null!;
    private Image rewardIcon = null!;
    internal Label rewardCnt = null!;
    internal Button LeftBtn = null!;
    internal Button RightBtn = null!;
    private Button bookBtn = null!;

    private WorldInfoData curWorldInfo;
    private int selectWorld;
    private bool _bClear;

    private static int Stage => GameRoot.Instance.UserData.StageIdx.Value;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        Tween.KillAll(this);
        userObj.Active = ToolTip.Active = false;
        // A bounce killed halfway would leave the marker at an odd size, so its scale is restored.
        userObj.Scale = Vector2.One;
        selectWorld = Worlds.Of(Stage);
    }

    public override void OnShowAfter()
    {
        base.OnShowAfter();
        if (!_bClear)
            ShowMarkerIfHome();
    }

    public void Show(bool isClear)
    {
        // After a clear the map closes itself, once it has paid what it owes.
        DontCloseInteraction = _bClear = isClear;
        SetButtons();
        ShowWorld();
        SetWorldmap();

        // After a clear, StageIdx is already the next stage. At stage 12 the marker starts on 11
        // and drives to 12; stage 11 is spot 1 of world 2, with no earlier spot on this map, so
        // the marker bounces in place.
        var drives = isClear && Worlds.SpotOf(Stage) > 1;
        var markedStage = drives ? Stage - 1 : Stage;
        ColourTerritories(markedStage);
        PlaceMarker(Worlds.SpotOf(markedStage));
        if (isClear)
            GoToNextStage(drives);
    }

    public void PrevWorld() => Browse(selectWorld - 1);

    public void NextWorld() => Browse(selectWorld + 1);

    public void onClickBook() => GameRoot.Instance.UISystem.OpenUI<PopupPrisonerBook>();

    // An arrow that isn't offered is not drawn, and a tap on its empty corner is swallowed in silence, not refused.
    private static void Offer(Button arrow, bool offered) =>
        arrow.Interactable = arrow.Get<PressFeel>()!.Enabled = arrow.Children[0].Active = offered;

    private void Browse(int world)
    {
        selectWorld = world;
        Show(isClear: false);
        ShowMarkerIfHome();
    }

    /// <summary>
    /// PlaceMarker uses the present stage's spot whatever world is shown, so the marker must be
    /// hidden on the others.
    /// </summary>
    private void ShowMarkerIfHome() => userObj.Active = selectWorld == Worlds.Of(Stage);

    private void SetButtons()
    {
        Offer(LeftBtn, !_bClear && selectWorld > 1);
        Offer(RightBtn, !_bClear && selectWorld < Tables.Get<WorldInfo>().DataList.Count);
        closeBtn!.Active = bookBtn.Active = !_bClear;
    }

    private void ShowWorld()
    {
        curWorldInfo = Tables.Get<WorldInfo>().GetData(selectWorld);
        for (var i = 0; i < MapObj.Length; i++)
            MapObj[i].Active = i + 1 == curWorldInfo.bg;

        WorldTitle.Text = Texts.Get(curWorldInfo.name);
        rewardCnt.Text = $"{curWorldInfo.reward_value}";
        rewardIcon.Sprite = Config.Instance.GetRewardIcon(curWorldInfo.reward_type, curWorldInfo.reward_idx);
    }

    private void SetWorldmap()
    {
        for (var spot = 1; spot <= Config.STAGES_PER_WORLD; spot++)
        {
            if (objList.Count < spot)
                objList.Add(Create<ItemWorldmap>(SpotNode(spot)));

            // A null callback also disables the cell's button, which leaves the chest as the one
            // spot to tap.
            Action? tapped = spot == Config.STAGES_PER_WORLD ? ShowToolTip : null;
            objList[spot - 1].SetStage(Worlds.StageAt(curWorldInfo.world, spot), tapped, _bClear);
        }
    }

    private void ColourTerritories(int currentStage)
    {
        var territories = Array.Find(MapObj, map => map.Active)?.Find("Stage")?.Children ?? [];
        // Sign gives -1, 0 or 1, hence index 0 for a stage ahead, 1 for the present one and 2 for
        // a cleared one: with currentStage 12, stage 13 is grey, 12 gold and 11 green.
        foreach (var (territory, cell) in territories.Zip(objList))
            ((Image)territory).Color = mapColors[1 + Math.Sign(currentStage - cell.StageNum)];
    }

    private Node SpotNode(int spot) => posTrans.Children[spot - 1];

    private void PlaceMarker(int spot)
    {
        userObj.Position = SpotNode(spot).Position;
        var next = SpotNode(Math.Min(spot + 1, Config.STAGES_PER_WORLD));
        // Mirrored when the road leads right, as from spot 1 at x -215 to spot 2 at x -10. The
        // last spot counts as its own next, so there the bus is not mirrored.
        bus.Scale = new Vector2(next.Position.X > userObj.Position.X ? -1 : 1, 1);
    }

    private void GoToNextStage(bool drives) => (drives ? Drive() : Bounce()).OnComplete(CheckReward);

    /// <summary>
    /// The colours wait for Arrive, so the stage just cleared stays gold while the bus is under
    /// way. The run takes 2 + 3 + 1 = 6 seconds before CheckReward.
    /// </summary>
    private Sequence Drive() =>
        this.Sequence()
            .AppendInterval(2)
            .AppendCallback(ShowMarker)
            .Append(userObj.TweenPosition(SpotNode(Worlds.SpotOf(Stage)).Position, 3).SetEase(Ease.InOutSine))
            .AppendCallback(Arrive)
            .AppendInterval(1);

    private Sequence Bounce()
    {
        ShowMarker();
        return this.Sequence()
            .Append(userObj.TweenScale(1.2f, 0.5f))
            .Append(userObj.TweenScale(0.9f, 0.3f))
            .AppendInterval(1)
            .Append(userObj.TweenScale(1, 0.1f));
    }

    private void ShowMarker()
    {
        userObj.Active = true;
        SoundPlayer.Instance.PlaySound("whoosh");
    }

    private void Arrive()
    {
        ColourTerritories(Stage);
        userObj.Punch();
        SoundPlayer.Instance.PlaySound("collect");
    }

    private void CheckReward()
    {
        // Stage 11 opens world 2, so world 1's reward is presented and the map hides when that
        // popup closes; at stage 12 it hides straight away.
        if (!Worlds.OpensNewWorld(Stage))
        {
            Hide();
            return;
        }

        var reward = Worlds.RewardForReaching(Stage);
        GameRoot.Instance.UISystem.OpenUI<PopupReward>(
            popup => InGameBase.getGameBase.Queue.PresentReward(popup, reward, PopupReward.REWARD_TYPE.WORLDCLEAR),
            OnClose: Hide);
    }

    private void ShowToolTip()
    {
        ToolTip.Active = true;
        ToolTip.Punch(0.1f);
        // Without this, the hide still pending from an earlier tap would cut the new three seconds
        // short.
        Tween.KillAll(ToolTipTweenId);
        this.Delay(ToolTipSeconds, () => ToolTip.Active = false).SetId(ToolTipTweenId);
    }
}
