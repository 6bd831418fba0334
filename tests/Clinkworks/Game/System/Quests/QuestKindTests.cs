/*
 * Checks for each listed quest kind that one matching action completes the quest, and that its
 * reward is paid once and outlasts a restart. The quest waits fourth behind three fillers while
 * SetTheScene hands out what the actions need; its goal is then lowered, SkipQuests brings it into
 * a slot, and Perform does the action. Perform needs a case for each kind in the data, because a
 * kind without one does nothing and leaves the quest open.
 */
using static Clinkworks.QuestKind;
using static Clinkworks.Tests.QuestBench;

namespace Clinkworks.Tests;

public sealed class QuestKindTests
{
    private const int EventStage = 101;
    private const int SilverChest = 60002;
    private const int Fortune = 1_000_000;

    [Theory]
    [InlineData(RoomLevel, Gate)]
    [InlineData(TotalRoomLevels, -1)]
    [InlineData(Spend, Config.MONEY_ITEM_IDX)]
    [InlineData(Earn, Config.MONEY_ITEM_IDX)]
    [InlineData(OpenChests, -1)]
    [InlineData(TotalSeats, -1)]
    [InlineData(RoomSeats, Gate)]
    [InlineData(RoomExtraSlots, Search)]
    [InlineData(TotalExtraSlots, -1)]
    [InlineData(CardLevelUps, -1)]
    [InlineData(CardsAtLevel, 2)]
    [InlineData(CollectCards, -1)]
    [InlineData(AutomateRoom, Gate)]
    [InlineData(StaffedRooms, -1)]
    [InlineData(EventSpins, -1)]
    public void The_action_that_a_quest_asks_for_completes_it_and_it_pays_once(QuestKind kind, int target)
    {
        // It waits behind three others, so that setting the scene doesn't count towards it.
        const int order = 4;
        // The event kind needs a game inside the event, whose quest rows belong to stage 101 and
        // whose records are saved in EvtQuestData instead of QuestData.
        var (inEvent, quest) = (kind == EventSpins, Quest(kind, Fortune, target));
        var filler = Quest(OpenChests, Fortune);
        using var game = inEvent
            ? GameDriver.PlayingEvent(1, With(EventStage, filler, filler, filler, quest))
            : Playing(filler, filler, filler, quest);
        SetTheScene(game);
        // The goal becomes one more than the progress so far: a progress of 20 gives a goal of 21.
        // This must follow the scene, or the scene's own progress could complete the quest before
        // Perform runs.
        Tables.Get<StageQuest>().Change((GameRoot.CurStageIdx, order), row => row with { quest_value = game.Progress(order) + 1 });
        game.SkipQuests(order - 1);
        Assert.Equal(HUDQuestComponent.QuestState.Idle, game.QuestRow(order).state);

        Perform(game, kind);
        game.CloseAllPopups();
        game.Run(3, frameSeconds: 0.1f);
        // Both are read before collecting. After the restart the saved progress must be the same
        // and the gems higher by one Prize, so a lost or repeated payment fails.
        var (progress, gems) = (game.Progress(order), game.Player.Cash.Value);
        game.CollectQuest(order);
        game.Run(3, frameSeconds: 0.1f);

        game.Restart(killed: true);
        game.WaitForBoard();
        var saved = (inEvent ? game.Player.EvtQuestData : game.Player.QuestData)[order - 1];
        Assert.Equal((true, progress, gems + QuestBench.Prize), (saved.ReceviedReward, (int)saved.QvProperty.Value, game.Player.Cash.Value));
    }

    private static void SetTheScene(GameDriver game)
    {
        game.OpenAllRooms();
        game.GiveMoney(Fortune);
        game.Give(Config.HOTDOG_ITEM_IDX, Fortune);
        game.Player.SetReward(Config.RewardType.Item, Config.NORMAL_KEY_ITEM_IDX, 5);
        game.WinCard(GateCard, 20);
    }

    private static void Perform(GameDriver game, QuestKind kind)
    {
        switch (kind)
        {
            case RoomLevel or TotalRoomLevels or Spend:
                game.Click(game.Entrance.Panel.UgradeBtn);
                break;
            case Earn:
                game.Player.EarnStoreMoney(10);
                game.Board.GotoRoom(game.EndRoom.RoomIndex);
                game.Run(1);
                game.Click(game.EndRoom.getSlot(0)!.btnSlot);
                // The click need not pay within its own frame, so frames run until the balance
                // passes the Fortune that the scene gave.
                game.RunUntil(() => game.Player.Money.Value > Fortune);
                break;
            case OpenChests or CollectCards:
                game.Click(game.Open<PopupChest>(chest => chest.Set(SilverChest)).OneTryBtn);
                game.WaitFor<PopupGacha>();
                break;
            // Seating one card in the entrance room serves all four kinds. The popup has to be
            // gone before the test goes on to the quest row.
            case TotalSeats or RoomSeats or AutomateRoom or StaffedRooms:
                var seats = game.OpenSeats(game.Entrance);
                game.PickCard(seats, GateCard);
                game.Click(seats.ApplyBtn);
                game.WaitUntilGone(seats);
                game.WaitForScene();
                break;
            case RoomExtraSlots or TotalExtraSlots:
                var room = game.Board.GetPrisonRoomByIdx(Search)!;
                game.Click(room.getSlot(1)!.btnAddSlot);
                game.Click(room.AddSlotBtn);
                break;
            case CardLevelUps or CardsAtLevel:
                PopupCardUpgrade.Open(GateCard);
                game.Click(game.WaitFor<PopupCardUpgrade>().upgradeBtn);
                break;
            case EventSpins:
                game.Open<PopupEventRoulette>();
                game.StartEventSpin();
                game.Run(7, frameSeconds: 0.1f);
                break;
        }
    }
}
