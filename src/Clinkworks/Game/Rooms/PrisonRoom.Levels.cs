using static Clinkworks.Config;

namespace Clinkworks;

// The room's level, what its panel shows of it, its grade steps and its automation.
public sealed partial class PrisonRoom
{
    private const float UpgradeEffectTime = 1.2f;
    private const float GradeRewardX = 190;

    private int lastCelebratedLevel;

    /// <summary>The buffed numbers of the present level; the price and the next level are those of one press of the button.</summary>
    public StageUpgradeAlreadyData CurUpgradeInfo { get; private set; } = null!;

    /// <summary>The room runs without taps.</summary>
    public bool isAuto { get; private set; }

    public StageUpgradeAlreadyData GetStageUpgradeData(int level) => RoomLevels.BuffedAt(RoomIndex, level)!;

    /// <summary>A level's row, with as many following levels below <paramref name="endLevel"/> added as the money covers.</summary>
    public StageUpgradeAlreadyData GetStageUpgradeDataMax(int level, int endLevel = -1) =>
        RoomLevels.Bundle(RoomIndex, level, Math.Min(endLevel, StageUpgradeExtension.MaxLevel), price => price < Player.Money.Value);

    public void RefreshRoomLevel(bool isMax = false) => ChangeRoomLevel(Record.LevelProperty.Value);

    public void ChangeRoomLevel(int level)
    {
        level = Math.Max(level, 1);
        var (grade, first, last) = GradeOf(level);
        var row = CurUpgradeInfo = GetStageUpgradeDataMax(level, (Player.isMaxUpgrade.Value ? last : level) + 1);

        roomUI.SetUpgradePrice(Utility.CalculateMoneyToString(row.UpgradePrice));
        roomUI.ChangeBtnState(Player.Money.Value < row.UpgradePrice || level >= StageUpgradeExtension.MaxLevel);
        roomUI.SetLevel(level, row.nextLevel, first, last);
        roomUI.SetObjectValue(Utility.CalculateMoneyToString(row.ObjectValue));
        roomUI.SetSpeed(Durations.Seconds(row.ProductionSpeed), row.ProductionSpeed <= m_roomInfo.min_speed);
        roomUI.SetBoost(Tables.Get<BoosterToken>().GetData(Player.InUseBoostTokenIDX.Value).booster_increment);

        foreach (var slot in slots)
            slot.SetMaxCooltime(row.ProductionSpeed);
        m_roomObject?.ShowLevelObjs(grade);
    }

    public void ShowRoomEffect(int level)
    {
        if (m_roomObject != null)
            UpgradeFxPref.Instantiate(fxTrans).Destroy(UpgradeEffectTime);
    }

    /// <summary>Redraws the seats and the level from the record, and applies the automation rule.</summary>
    public void equipManager()
    {
        int[] cards = [Record.Manager, Record.Manager2, Record.Manager3];
        for (var i = 0; i < jailers.Count; i++)
            jailers[i].EquipJailer(cards[i]);

        RefreshRoomLevel();
        isAuto = Player.isRoomAuto(RoomIndex);
        slots.ForEach(slot => slot.setAuto(isAuto));
        roomUI.SetUnAuto(isOpend && !isAuto);
    }

    /// <summary>Celebrates and rewards a purchase that has reached a new grade.</summary>
    public void ShowRoomStepUpgrade()
    {
        var growth = Tables.Get<StageUpgrade>();
        var key = (Record.Level, growth.GetUpgradeTragetStage());
        if (!growth.Contains(key) || Record.Level == lastCelebratedLevel)
            return;

        lastCelebratedLevel = Record.Level;
        roomUI.ButtonPressedCancel();
        Board.GotoRoom(RoomIndex);
        SetCeremony(true);
        ShowGradeBalloon(growth.GetData(key).value_grade_bonus);

        var hotdog = GameRoot.CurHotdogIdx;
        // The map brings the room to the middle of the screen; the hot dogs show beside the seats, clear of the balloon and its notes.
        var beside = new Vector2(mirrored.ToWorld(new Vector2(GradeRewardX, 0)).X, Screen.Bounds.Centre.Y);
        UtilitySolvane.PlayGoodsEffect(
            Node.WorldPosition, (int)RewardType.Currency, hotdog, Tables.DefineValue("upgrade_reward_hotdog"), via: beside);
        if (GameRoot.isEventMode)
            equipManager();
    }

    /// <summary>The grade that a level lies in, counted from 0, with its first and last level.</summary>
    private static (int Grade, int First, int Last) GradeOf(int level)
    {
        var steps = StageUpgradeExtension.GradeLevels;
        for (var i = 0; i < steps.Count - 1; i++)
        {
            if (steps[i] <= level && level < steps[i + 1])
                return (i, steps[i], steps[i + 1] - 1);
        }
        return steps.Count > 1 ? (steps.Count - 2, steps[^2], steps[^1]) : (0, 1, steps[0]);
    }

    private void WatchPlayer()
    {
        Record.LevelProperty.Subscribe(ChangeRoomLevel).AddTo(disposables);
        Record.LevelProperty.Subscribe(ShowRoomEffect).AddTo(disposables);
        Player.Money.Subscribe(ChangeMoney).AddTo(disposables);
        Player.isMaxUpgrade.Subscribe(RefreshRoomLevel).AddTo(disposables);
    }

    private void SetCeremony(bool running)
    {
        Board.ScrollUIHide(running);
        Board.AllUIHide(!running);
        GameRoot.Instance.UISystem.LockScreen(running);
        JailerEnabled(!running);
    }

    private void ShowGradeBalloon(int bonus)
    {
        GradeFxPref.Instantiate(fxTrans).Destroy(OpenEffectTime);
        Board.ShowEffectUpBalloon(getNotiTrans(), "", [new(E_BUFFTYPE.Increase_Value, bonus * 100)], [ShowBonus, ShowHeadline],
            () => SetCeremony(false), Texts.Get("str_rankup_short") ?? "");

        void ShowHeadline(Image? _) => Board.ShowSmallToast(Texts.Format("str_gradeup_notice_1", Texts.Name(m_roomInfo.name)), toastTrans);

        void ShowBonus(Image? icon)
        {
            if (IsEndRoom)
                icon!.Sprite = Config.Instance.GetDynamicIcon(GameRoot.isEventMode ? EventBusMoneyIconName : BusMoneyIconName);
            Board.ShowSmallToast(Texts.Format(IsEndRoom ? "str_gradeup_notice_3" : "str_gradeup_notice_2", bonus), toastTrans);
        }
    }
}
