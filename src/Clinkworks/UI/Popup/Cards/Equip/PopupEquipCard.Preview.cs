/*
 * Draws the room and what the cards in curEquipManager make of it. DrawWorkplace covers what
 * depends on the room alone; SetEquipManagerInfo redraws the seats and then the numbers, the
 * automation condition and the set bonuses, so it has to run again after a change to the cards.
 * Both read place, which must be set first.
 */
namespace Clinkworks;

public sealed partial class PopupEquipCard
{
    private readonly ItemEquipCard[] equipCard = new ItemEquipCard[Config.MAX_JAILER_COUNT];
    /// <summary>
    /// The first seat has no cover, so the entry at index 0 belongs to the second seat.
    /// </summary>
    private readonly List<(Node Cover, Label Stage)> equipCardDim = [];
    private readonly SetBonusLine[] setBuffs = new SetBonusLine[2];

    private Label titleText = null!;
    private Box roomDisc = null!;
    private Image roomIcon = null!;
    private Image roomTypeIcon = null!;
    private Image roomTypeIcon2 = null!;
    private Label roomTypeText = null!;
    private Image moneyIcon = null!;
    private Image upgradePriceIcon = null!;
    internal Label earnText = null!;
    private Label speedText = null!;
    internal Label priceText = null!;
    internal Label earnBonusText = null!;
    private Label speedBonusText = null!;
    private Label priceBonusText = null!;
    private Node maxSpeedObj = null!;
    internal Node AutoObj = null!;
    private Node unAutoObj = null!;
    private Label autoDesc_1 = null!;
    private Label autoDesc_2 = null!;
    private Node setBuffDim = null!;
    private Label setBuffDimDesc = null!;

    /// <summary>
    /// The first match wins, so a station comes before the end room and the event mode. The theme
    /// of the entered event is read only for a station.
    /// </summary>
    private string MoneyIconName =>
        place.IsStation ? string.Format(Config.RouletteCoinIconName, GameRoot.EnteredEvent.theme)
        : place.IsEndRoom ? Config.BusMoneyIconName
        : GameRoot.isEventMode ? "Dynamic_Icon_Event_BuffValueUp"
        : "Dynamic_Icon_BuffValueUp";

    private void DrawWorkplace()
    {
        var kind = place.Info.card_type;
        titleText.Text = Texts.Get(place.Info.name);
        roomIcon.Sprite = CardLooks.RoomIcon(place.RoomIdx);
        roomTypeIcon.Sprite = roomTypeIcon2.Sprite = CardLooks.KindIcon(kind);
        roomTypeText.Text = CardLooks.KindName(kind);
        // The disc has to be coloured before the texts, which take their colour from it.
        roomDisc.Color = Tone.Of(CardLooks.KindColor(kind)).Light;
        titleText.Color = roomTypeText.Color = Tone.Of(roomDisc.Color).Light;
        moneyIcon.Sprite = Config.Instance.GetDynamicIcon(MoneyIconName);
        upgradePriceIcon.Sprite = Config.Instance.GetDynamicIcon(GameRoot.isEventMode ? "Dynamic_Icon_Event_Money" : "Dynamic_Icon_Money");
        foreach (var (gate, (cover, stage)) in equipCardDim.Index())
        {
            // With MaxJailerCnt at 2, gate 0 gives 1 >= 2 and the second seat is open, while gate
            // 1 gives 2 >= 2 and the third stays covered.
            cover.Active = gate + 1 >= MaxJailerCnt;
            stage.Text = Texts.Format("str_equip_seat_stage", Tables.OpenStage(SeatGates[gate]));
        }
    }

    private void SetEquipManagerInfo()
    {
        foreach (var (seat, cell) in equipCard.Index())
        {
            // Seats fill from the first without gaps: two cards draw cells 0 and 1 and hide the
            // rest. The test also keeps the index below within the list.
            cell.Active = seat < curEquipManager.Count;
            if (cell.Active)
                cell.Init(curEquipManager[seat], place.RoomIdx, true);
        }

        // Worked out once without cards and once with them, so that the cards' share can be shown
        // beside each total.
        DrawNumbers(place.NumbersWithoutCards(), place.NumbersWith(curEquipManager));
        setAutoInfo();
        setSetBuffInfo();
    }

    private void DrawNumbers(StageUpgradeAlreadyData bare, StageUpgradeAlreadyData staffed)
    {
        earnText.Text = "+" + Utility.CalculateMoneyToString(staffed.ObjectValue);
        speedText.Text = Durations.Seconds(staffed.ProductionSpeed);
        priceText.Text = Utility.CalculateMoneyToString(staffed.UpgradePrice);
        // The speed is a duration, so smaller is faster and the mark appears at the room's minimum
        // or below it.
        maxSpeedObj.Active = staffed.ProductionSpeed <= place.Info.min_speed;

        // Each difference is taken so that an improvement comes out positive: earnings as staffed
        // minus bare, price and duration the other way round. A price that falls from 100 to 80 is
        // a saving of 20. A difference of zero hides its label.
        var (gain, saving) = (staffed.ObjectValue - bare.ObjectValue, bare.UpgradePrice - staffed.UpgradePrice);
        var haste = bare.ProductionSpeed - staffed.ProductionSpeed;
        DrawDifference(earnBonusText, gain != 0, $"(▲{Utility.CalculateMoneyToString(gain)})");
        DrawDifference(speedBonusText, haste != 0, $"(▼{Durations.Decimal(haste)})");
        DrawDifference(priceBonusText, saving != 0, $"(▼{Utility.CalculateMoneyToString(saving)})");

        // Every difference the cards make is for the better, up or down, so all are drawn in the one colour of a gain.
        static void DrawDifference(Label label, bool differs, string text) =>
            (label.Active, label.Text, label.Color) = (differs, text, Config.Instance.GetColor("Default_Blue"));
    }

    private void setAutoInfo()
    {
        var requirement = place.Requirement();
        // Without a requirement the text is still formatted, with 1 and 1, but the null test below
        // keeps AutoObj off.
        var (level, count) = requirement ?? (1, 1);
        autoDesc_1.Text = autoDesc_2.Text = Texts.Format("str_automate_condition_desc", level, count);
        // For level 5 and count 2, cards of levels 7, 5 and 3 are enough, as two of them reach
        // level 5.
        AutoObj.Active = requirement != null && curEquipManager.Count(card => CardExtension.OwnedLevel(card) >= level) >= count;
        unAutoObj.Active = !AutoObj.Active;
    }

    private void setSetBuffInfo()
    {
        // A station gets an empty list without a look at the table, so it is dimmed like a room
        // without sets but has its own explanation.
        var bonuses = place.IsStation ? [] : Tables.Get<CardSetBuff>().DataList.FindAll(row => row.buff_object == place.RoomIdx);
        setBuffDim.Active = bonuses.Count == 0;
        setBuffDimDesc.Text = Texts.Get(place.IsStation ? "str_roulette_buff" : "str_equip_no_set");
        foreach (var (order, line) in setBuffs.Index())
        {
            // The order links a line to the room's bonus at the same place. A line beyond the last
            // bonus is given null, and a buff type of None means that the cards have not earned
            // it.
            var earned = GameRoot.Instance.BuffManager.GetEquipCardSetBuff(place.RoomIdx, curEquipManager, order);
            line.Show(place.Info, order < bonuses.Count ? bonuses[order] : null, earned.buffType != Config.E_BUFFTYPE.None);
        }
    }
}
