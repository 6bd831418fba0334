/*
 * Checks the bubble that appears once enough money is stored and leads to the end room, using a
 * StoreADSystem of its own that is updated at the end of each frame.
 */
namespace Clinkworks.Tests;

public sealed class StoreBubbleTests
{
    [Fact]
    public void The_bubble_waits_for_money_and_time_leads_to_the_end_room_and_leaves_with_the_money()
    {
        using var game = GameDriver.Playing(12);
        var (system, stored, board) = (new StoreADSystem(), game.Root.UserData.StoreMoney, InGameBase.getGameBase);
        game.World.FrameEnded += system.Update;
        // Starts away from the end room, so that the click has somewhere to lead.
        board.GotoRoom(board.Rooms[0].RoomIndex);
        game.Run(1);
        system.Init();
        (system.store_ads_condition, system.store_ads_cooltime) = (3, 60);
        // The threshold is three times the end room's current value.
        var enough = 3 * board.GetPrisonRoomByType(Config.E_ROOMTYPE.E_END_ROOM)!.CurUpgradeInfo.ObjectValue;

        stored.Value = enough + 1;
        game.Skip(TimeSpan.FromSeconds(60));
        Assert.False(system.isShown.Value);

        stored.Value = enough;
        game.Step(2);
        var bubble = game.UI.HUDUIRootT.GetAll<StoreAds>().Single();
        game.Click(bubble);
        game.Run(1);
        // In the end room the bubble is inactive although the system still counts as shown.
        Assert.True(system.isShown.Value && !bubble.Active);

        // One below the threshold ends the offer at once, without another frame.
        stored.Value = enough - 1;
        Assert.False(system.isShown.Value);
    }
}
