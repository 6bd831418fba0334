/*
 * Checks that the shortage popup keeps its way to the shop locked at stage 2 and opens it at the
 * stage the tables name.
 */
namespace Clinkworks.Tests;

public sealed class ShortageTests
{
    [Fact]
    public void A_shortage_leads_to_the_shop_only_once_the_bottom_bar_does()
    {
        using var game = GameDriver.Playing(stage: 2);
        var opensAt = Tables.OpenStage("shop");
        // If the shop opened by stage 2, the locked half of this test would prove nothing.
        Assert.True(opensAt > 2);
        var shortage = game.Open<PopupInsufficient>(popup => popup.Set(Config.CASH_ITEM_IDX));
        Assert.Equal((false, true), (game.CanClick(shortage.GotoShopBtn), shortage.shopLock.ActiveInScene));
        game.Close(shortage);

        game.GoToStage(opensAt);
        game.CloseAllPopups();
        shortage = game.Open<PopupInsufficient>(popup => popup.Set(Config.CASH_ITEM_IDX));
        Assert.False(shortage.shopLock.ActiveInScene);
        game.Click(shortage.GotoShopBtn);
        game.WaitFor<PopupShop>();
    }
}
