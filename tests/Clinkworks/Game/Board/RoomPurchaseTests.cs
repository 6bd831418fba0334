/*
 * Checks what money buys in the prison, namely rooms, extra slots and upgrade levels, and how
 * purchases fare in the save and in the event game. Most tests give the player a known sum, press
 * the game's own buttons and compare level, balance and panels afterwards. Prices follow from the
 * tables in SmallPrison. GateLevel reads the room's data and not the screen, so a shown text and
 * the level behind it can be checked against each other.
 */
using static Clinkworks.Config.E_SLOT_STATE;

namespace Clinkworks.Tests;

public sealed class RoomPurchaseTests : SmallPrison
{
    private static int GateLevel => GameRoot.RoomData(Gate)!.Level;

    private Node UpgradeGate => Game.Entrance.Panel.UgradeBtn;

    [Fact]
    public void OpeningARoomPutsTheNextUpForSaleAndMovesTheEndRoomDown()
    {
        Assert.Equal([Gate, Search, Depot], Game.Board.Rooms.Select(room => room.RoomIndex));
        // Search costs 150, its layer cost of 30 times the room_build_add of 5, so 149 must leave
        // the button dead and one more coin enables it.
        Game.GiveMoney(149);
        Assert.False(Room(Search).btnOpen.Interactable);

        Game.GiveMoney(1);
        Game.Click(Room(Search).btnOpen);
        Assert.True(Game.UI.LockObject.Active);
        var introduction = Game.WaitFor<PopupNewRoom>();
        Assert.Equal(
            [[], ["Search"]],
            ((Rig[])[introduction.beforeSpine, introduction.afterSpine]).Select(figure => figure.Skin!.Names.Except(PrisonerObj.spineSkinDefault)));

        // A prisoner's worth on leaving the last room and on leaving the new one, which the new room can only raise.
        var (gate, search) = (Room(Gate).CurUpgradeInfo.ObjectValue, Room(Search).CurUpgradeInfo.ObjectValue);
        Assert.Equal(
            [$"+{Utility.CalculateMoneyToString(gate)}", $"+{Utility.CalculateMoneyToString(gate + search)}"],
            [introduction.beforeValue.Text, introduction.afterValue.Text]);
        Game.CloseAllPopups();

        Assert.Equal(0, Money);
        Assert.Equal([Gate, Search, Mugshot, Depot], Game.Board.Rooms.Select(room => room.RoomIndex));
        Assert.Equal([true, true, false, true], Game.Board.Rooms.Select(room => room.Panel.Active));
        // Four rooms are now on the map, which puts the end room 3.5 x 260 + 600 = 1,510 down.
        Assert.Equal(new Vector2(-75, -3.5f * 260 - 600), Game.EndRoom.Node.Position);
        // The map grows with it, and still ends far enough below the end room for the yard's wall to clear the bottom bar.
        Assert.Equal(3.5f * 260 + 600 + 1180, Game.Board.GetMapScroll.GetContent.Height);
        Assert.Equal(["m_open_layer stage=001 season=000 layer=1"], Game.Analytics("m_open_layer"));

        Game.Player.EarnStoreMoney(5);
        Game.Step();
        Game.Click(Bus.Hint);
        Assert.True(Bus.IsBusy);

        // The purchase must already be in the save at this point, because the restart is a kill
        // and not an orderly quit.
        Game.Restart(killed: true);
        Game.WaitForBoard();
        Assert.Equal([true, true, false, true], Game.Board.Rooms.Select(room => room.isOpend));
    }

    [Fact]
    public void BuyingASlotLeavesThePrisonerInTheOtherOneWaiting()
    {
        Game.OpenAllRooms();
        var room = Room(Search);
        LetOneIn();
        Game.RunUntil(() => room.getSlot(0)!.isWait);
        Game.GiveMoney(49);
        Game.Click(room.getSlot(1)!.btnAddSlot);
        // Buying takes two taps, on the slot and then on the room's button. The price of 49 is 33
        // percent of the room's 150, cut to a whole number. Afterwards the third slot shows as
        // closed and the fourth stays hidden.
        Game.Click(room.AddSlotBtn);

        Assert.Equal(0, Money);
        Assert.Equal(
            [(E_WAIT, true), (E_IDLE, true), (E_CLOSED, true), (E_CLOSED, false)],
            Enumerable.Range(0, 4).Select(room.getSlot).Select(slot => (slot!.cur_state, slot.Active)));
    }

    /// <summary>
    /// The levels cost 10, 20 and 40. With 30 the second step would take the last coin and is not
    /// bought, with 31 it is, and 9,999 stops at grade level 4 after spending 70.
    /// </summary>
    [Theory]
    [InlineData(30, 2, 10)]
    [InlineData(31, 3, 30)]
    [InlineData(9999, 4, 70)]
    public void BuyingTheMostStopsShortOfTheMoneyAndAtTheNextGrade(int money, int level, int price)
    {
        Game.Player.isMaxUpgrade.Value = true;
        Game.GiveMoney(money);
        Game.Click(UpgradeGate);
        Assert.Equal((level, money - price), (GateLevel, Money));
    }

    [Fact]
    public void AHoldBuysUpToTheGradeStepWhichPaysOnceAndLettingGoBuysNothing()
    {
        var hotdogs = Game.Player.Hotdog.Value;
        Game.GiveMoney(9999);
        Game.Click(UpgradeGate);
        Assert.Equal((2, hotdogs), (GateLevel, Game.Player.Hotdog.Value));

        var hud = Game.UI.GetUI<HUD>()!.Node.WorldPosition;
        // The money would reach far beyond level 4, but the hold ends at that grade step and pays
        // the upgrade_reward_hotdog of 7 once. The HUD must be in the same place afterwards.
        Game.Hold(UpgradeGate, 4);
        Assert.Equal(hud, Game.UI.GetUI<HUD>()!.Node.WorldPosition);
        Assert.Equal((4, hotdogs + 7), (GateLevel, Game.Player.Hotdog.Value));
        Assert.False(Game.UI.LockObject.Active);
        Assert.True(Game.Entrance.Panel.Active);
    }

    [Fact]
    public void TheTopLevelCannotBePassed()
    {
        Game.OpenAllRooms(level: 8);
        Game.GiveMoney(999_999);
        Game.Hold(UpgradeGate, 1);
        Assert.Equal((8, "MAX"), (GateLevel, Game.Entrance.Panel.LevelTxt.Text));
    }

    // A panel speaks the player's language: its level's abbreviation, its seconds with their decimal mark and unit, and its top.
    [Theory]
    [InlineData(Config.Language.en, "Lv.4", "2.0s", "MAX")]
    [InlineData(Config.Language.ru, "ур.\u00A04", "2,0\u00A0с", "МАКС")]
    [InlineData(Config.Language.ja, "Lv.4", "2.0秒", "最大")]
    public void TheGatesPanelSpeaksThePlayersLanguage(Config.Language language, string level, string speed, string top)
    {
        Game.Player.Language = language;
        Game.GiveMoney(999_999);
        // The hold stops at the grade step, hence level 4 in each case.
        Game.Hold(UpgradeGate, 1);
        var panel = Game.Entrance.Panel;
        Assert.Equal((level, speed), (panel.LevelTxt.Text, panel.SpeedTxt.Text));

        Game.OpenAllRooms(level: 8);
        Assert.Equal((8, top), (GateLevel, Game.Entrance.Panel.LevelTxt.Text));
    }

    [Fact]
    public void ASaveThatLacksARoomOrHoldsAnImpossibleLevelStillLoads()
    {
        var rooms = Game.Player.StageData!.RoomState;
        rooms.Remove(Depot);
        // The growth rows end at level 8, so 500 has to come back as 8, and the end room missing
        // from the save has to come back open.
        rooms[Gate].Level = 500;
        Game.Restart();
        Game.WaitForBoard();
        Assert.Equal(8, GateLevel);
        Assert.True(Room(Depot).isOpend);
    }

    [Fact]
    public void AnEventUpgradeThatWouldStopTheRoomAsksFirst()
    {
        // Level 1 sets no card requirement, while level 2 wants one card of level 9, which the
        // player does not have, so this upgrade would stop the room.
        Tables.Get<EventRoomAuto>().Fill(new EventRoomAutoData { level = 1 }, new() { level = 2, card_level = 9, card_count = 1 });
        Game.EnterEvent();
        Game.GiveMoney(999_999);
        Game.Click(UpgradeGate);
        var question = Game.WaitFor<PopupMessage>();
        Assert.Contains("managers of Lv.9 or higher (it needs 1)", string.Join(' ', question.ShownTexts()));
        // Closing the question counts as a no; the level is bought only after OKBtn.
        Game.Close(question);
        Assert.Equal(1, Game.Entrance.CurUpgradeInfo.level);

        Game.Click(UpgradeGate);
        Game.Click(Game.WaitFor<PopupMessage>().OKBtn);
        Assert.Equal(2, Game.Entrance.CurUpgradeInfo.level);
    }
}
