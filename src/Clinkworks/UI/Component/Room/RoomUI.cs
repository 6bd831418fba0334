using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>The panel beside a room. It works nothing out: it shows what its owner gives it, and buys the level it was last told.</summary>
public sealed partial class RoomUI : View
{
    private const float TooltipTime = 5;

    private int roomIdx;
    private E_ROOMTYPE roomType;
    private int targetLevel;
    private int side = 1;
    private Tween? hideTooltip;

    /// <summary>Runs after every attempt to buy.</summary>
    public Action? upgradeCb { get; set; }

    /// <summary>When set, it is asked before a purchase, with the level and the action that goes on with it.</summary>
    public Action<int, Action>? beforeUpgradeCb { get; set; }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private bool IsStation => roomType == E_ROOMTYPE.E_ROULETTE_ROOM;

    public static Sprite? BoostSprite(int multiplier) => Config.Instance.GetDynamicIcon($"Dynamic_Icon_Booster_{multiplier}");

    public void Set(int roomIndex)
    {
        var config = Config.Instance;
        var room = Tables.Get<RoomInfo>().GetData(roomIndex);
        (roomIdx, roomType) = (roomIndex, (E_ROOMTYPE)room.type);
        BG.Color = config.GetColor(GameRoot.isEventMode ? $"Event_RoomUI_{GameRoot.EnteredEvent.theme:D2}" : "Default_White");
        BG.BottomColor = Color.Lerp(BG.Color, Palette.Paper, 0.6f);
        MoneyIcon.Sprite = config.GetDynamicIcon(IncomeIconName());
        PriceMoneyIcon.Sprite = config.GetRewardIcon(RewardType.Currency, GameRoot.CurMoneyIdx);
        QuestIcon.Sprite = config.GetDynamicIcon(room.icon);
    }

    public void SetUpgradePrice(string price) => UpgradePriceTxt.Text = price;

    public void ChangeBtnState(bool disable)
    {
        UgradeBtn.Interactable = !disable;
        nextLevelPlate.Tone = disable ? Tone.Grey : Tone.Orange;
    }

    /// <summary>Shows a level, and the one that a press buys, within a grade that runs from one level to another.</summary>
    public void SetLevel(int level, int nextLevel, int min, int max)
    {
        targetLevel = nextLevel;
        float width = Math.Max(max - min, 1);
        LevelSlider.Value = Math.Max(level - min, 1) / width;
        NextLevelSlider.Value = level < max ? (nextLevel - min) / width : 1;

        var atTop = level >= (IsStation ? Tables.Get<RouletteUpgrade>().DataList.Count : StageUpgradeExtension.MaxLevel);
        LevelTxt.Text = atTop ? Texts.Get("str_hud_max") : Texts.Level(level);
        NextLevelTxt.Text = atTop ? "" : $"+{nextLevel - level}";
        nextLevelPlate.Active = !atTop;
    }

    public void SetObjectValue(string value)
    {
        var boosted = !IsStation && Player.isInBoost;
        doubleObj.Active = boosted;
        ObjectValueTxt.Color = Config.Instance.GetColor(boosted ? "Default_Buff" : "Default_Gray");
        ObjectValueTxt.Text = "+" + value;
    }

    public void SetSpeed(string speed, bool isMax) => (SpeedTxt.Text, SpeedMax.Active) = (speed, isMax);

    public void SetBoost(int multiplier) => BoostIcon.Sprite = BoostSprite(multiplier);

    /// <summary>Shows or hides the button that tells what the room needs to run by itself.</summary>
    public void SetUnAuto(bool show)
    {
        AutoBtn.Active = show;
        AutoTooltip.Active &= show;
        Arrange();
    }

    /// <summary>1 when the panel stands to the left of its room, -1 to the right.</summary>
    public void SetUIDir(int dir)
    {
        side = dir;
        Arrange();
    }

    public void SetUpgradeCb(Action? callback) => upgradeCb = callback;

    public void SetBeforeUpgradeCb(Action<int, Action>? callback) => beforeUpgradeCb = callback;

    public void ButtonPressedCancel() => pressedBtn.OnCancel();

    /// <summary>
    /// In the event game higher levels ask more of the cards: an upgrade that would stop the automatic room or station is
    /// confirmed first, with what it would take to run by itself again, and with the shop's offer where <paramref name="withOffer"/>.
    /// </summary>
    public void ConfirmIfAutomationStops(bool isAuto, int targetLevel, Action upgrade, bool withOffer)
    {
        if (!isAuto || Player.isRoomAuto(roomIdx, targetLevel) || Player.AutomationNeeds(roomIdx, targetLevel) is not var (level, count))
        {
            upgrade();
            return;
        }

        ButtonPressedCancel();
        GameRoot.Instance.UISystem.OpenUI<PopupMessage>(box =>
        {
            var warning = Texts.Format("str_popup_desc_event_automation", level, count);
            box.Set(Texts.Get("str_popup_title_event_automation"), warning, upgrade, () => { });
            if (withOffer)
                box.SetBanner();
        });
    }

    public void OnClickUpgrade()
    {
        if (roomIdx == 0 || !UgradeBtn.Interactable)
            return;

        if (beforeUpgradeCb != null)
            beforeUpgradeCb(targetLevel, Buy);
        else
            Buy();
    }

    public void OnClickManager()
    {
        if (roomIdx != 0)
            GameRoot.Instance.UISystem.OpenUI<PopupEquipCard>(popup => popup.Init(roomIdx));
    }

    public void onClickAutoTooltip()
    {
        if (Player.AutomationNeeds(roomIdx) is not var (level, count))
            return;

        AutoTooltipText.Text = Texts.Format("str_automate_condition_desc", level, count);
        AutoTooltip.Active = true;
        AutoTooltip.Punch(0.1f);
        hideTooltip?.Kill();
        hideTooltip = this.Delay(TooltipTime, () => AutoTooltip.Active = false);
    }

    private void Buy()
    {
        SoundPlayer.Instance.PlaySound("btn");
        UgradeBtn.Face.Punch();
        LevelTxt.Punch(0.3f);
        if (IsStation)
            Player.EvtRouletteData.IncreaseLevel();
        else
            GameRoot.RoomData(roomIdx)!.IncreaseLevel(targetLevel);
        upgradeCb?.Invoke();
    }

    private string IncomeIconName() => roomType switch
    {
        E_ROOMTYPE.E_ROULETTE_ROOM => $"Dynamic_Icon_Event_RouletteCoin_VauleUp_{GameRoot.EnteredEvent.theme:D2}",
        E_ROOMTYPE.E_END_ROOM => GameRoot.isEventMode ? EventBusMoneyIconName : BusMoneyIconName,
        _ => GameRoot.isEventMode ? EventOriginMoneyIconName : OriginMoneyIconName,
    };
}
