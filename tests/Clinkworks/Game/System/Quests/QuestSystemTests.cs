/*
 * Checks how quests move through the three active slots and what counts towards them. Tests choose
 * quests through QuestBench, act on the player or the table, and compare QuestActiveOrders or
 * Progress, in some cases again after a restart. A quest's order is its place in the argument
 * list, counted from 1, and -1 marks an empty slot.
 */
using static Clinkworks.Tests.QuestBench;

namespace Clinkworks.Tests;

public sealed class QuestSystemTests
{
    [Fact]
    public void A_freed_slot_takes_the_next_quest_until_none_is_left()
    {
        using var game = Playing(Done, Done, Done, Done, Done);
        var quests = game.Root.QuestSystem;
        Assert.Equal((-1, 2), (quests.NextQuest(5), quests.NextQuest(3)));

        // The slots start as 1, 2, 3. Receiving 2 puts 4 in its place, receiving 1 puts 5 in its
        // place, and receiving 3 leaves -1 because nothing is waiting. The other slots never
        // shift.
        foreach (var (received, slots) in new (int, int[])[] { (2, [1, 4, 3]), (1, [5, 4, 3]), (3, [5, 4, -1]) })
        {
            game.Quest(received).ReceviedProperty.Value = true;
            Assert.Equal(slots, game.Player.QuestActiveOrders);
        }

        game.Restart(killed: true);
        game.WaitForBoard();
        Assert.Equal([4, 5], game.QuestPanel.Rows.Where(row => row.Active).Select(row => row.questOrder).Order());
    }

    [Theory]
    [InlineData(true, new[] { 1, 2, 3 })]
    [InlineData(false, new[] { 1, 3, -1 })]
    public void A_lost_list_or_a_slot_without_a_record_is_mended_at_the_next_start(bool listIsLost, int[] slots)
    {
        using var game = Playing(Endless, Endless, Endless, Endless);
        // Order 99 has no record. With the records kept, it gives way to quest 1, while 3 and the
        // empty slot stay as they are; with the records cleared, the list starts over as 1, 2, 3.
        game.Player.QuestActiveOrders = [99, 3, -1];
        if (listIsLost)
            game.Player.QuestData.Clear();

        game.Restart();
        game.WaitForBoard();
        Assert.Equal(slots, game.Player.QuestActiveOrders);
    }

    [Fact]
    public void Currency_counts_one_way_only_while_in_a_slot_and_not_for_a_visit_to_the_event()
    {
        var earn = Quest(QuestKind.Earn, 100, Config.MONEY_ITEM_IDX);
        using var game = Playing(earn, Quest(QuestKind.Spend, 999, Config.MONEY_ITEM_IDX), Done, earn);
        game.OpenAllRooms();
        game.GiveMoney(150);
        game.Player.PayOrComplain(50);
        // Progress runs past the goal of 100 to 150, and paying 50 doesn't lower it. The fourth
        // quest has no slot yet, so it misses this money.
        Assert.Equal((150, 50, 0), (game.Progress(1), game.Progress(2), game.Progress(4)));

        // Receiving the third quest frees a slot for the fourth. From then on both earn quests
        // count the 20, giving 170 and 20, but not the 5000 given during the event.
        game.Quest(3).ReceviedProperty.Value = true;
        game.EnterEvent();
        game.GiveMoney(5000);
        game.LeaveEvent();
        game.GiveMoney(20);
        game.Step();
        game.Restart(killed: true);
        game.WaitForBoard();
        Assert.Equal((170, 50, 20), (game.Progress(1), game.Progress(2), game.Progress(4)));
    }

    [Fact]
    public void Cards_count_by_the_copy_and_those_won_back_after_a_trade_do_not()
    {
        using var game = Playing(Quest(QuestKind.CollectCards, 99));
        game.WinCard(SearchCard, 3);
        game.WinCard(SearchCard, 4);
        Assert.Equal(7, game.Progress(1));

        // Seven copies less two leaves five, and three more make eight. Two of the three only
        // replace what was given away, so progress rises by one.
        game.Player.GetManagerData(SearchCard)!.EarnManagerCard(-2);
        game.WinCard(SearchCard, 3);
        Assert.Equal(8, game.Progress(1));
    }

    [Fact]
    public void Staffing_follows_seats_and_card_levels_both_ways()
    {
        using var game = Playing(Quest(QuestKind.AutomateRoom, 1, Gate), Quest(QuestKind.StaffedRooms, 9), Quest(QuestKind.TotalSeats, 9));
        // The room now asks for one card at level 2. A fresh card therefore fills a seat but
        // staffs nothing until it levels up, and removing it takes all three counts back to 0.
        Tables.Get<StageInfo>().Change((Stage, 0), row => row with { card_level = 2, card_count = 1 });
        game.WinCard(GateCard);
        game.Player.EquipManager(Gate, GateCard);
        Assert.Equal((0, 0, 1), All());

        game.Player.GetManagerData(GateCard)!.ManagerLevelUp();
        Assert.Equal((1, 1, 1), All());

        game.Player.UnEquipmanager(Gate, GateCard);
        Assert.Equal((0, 0, 0), All());

        (int, int, int) All() => (game.Progress(1), game.Progress(2), game.Progress(3));
    }

    [Fact]
    public void A_quest_about_a_room_that_the_stage_lacks_is_logged()
    {
        // The game is built without booting, so that the error can be announced as expected before
        // the boot logs it.
        using var game = new GameDriver(With(Stage, Quest(QuestKind.RoomLevel, 5, 39999)));
        game.Log.ExpectError("NotFound Quest Target");
        game.BootToBoard(Stage);
        Assert.True(game.Log.Contains($"NotFound Quest Target. Stage: {Stage} Order: 1"));
    }

    [Fact]
    public void Texts_name_the_room_or_currency_and_shorten_only_large_goals()
    {
        using var game = GameDriver.Playing();
        const string text = "{quest_object_idx}|{quest_object_idx_origin}|{quest_value}";
        // A goal of 10000 is written out, and 10001 is the first to be shortened. The number 5 is
        // neither a room nor a currency here, so its name is empty while the origin placeholder
        // still shows it.
        Assert.Equal($"{CardLooks.RoomName(Gate)}|{Gate}|10000", UtilitySolvane.GetChangePromiseString(text, Gate, 10000));
        Assert.Equal($"Gems|10301|{Utility.CalculateMoneyToString(10001)}", UtilitySolvane.GetChangePromiseString(text, 10301, 10001));
        Assert.Equal("|5|1", UtilitySolvane.GetChangePromiseString(text, 5, 1));
    }
}
