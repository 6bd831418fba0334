namespace Clinkworks.Tests;

public sealed class RefusedTapTests
{
    // Before the shop opens, its bar button is locked and the boost's "+" that leads there is greyed. A tap on either is heard
    // and refused, and opens nothing.
    [Fact]
    public void A_locked_or_greyed_button_answers_a_tap_with_a_no()
    {
        using var game = GameDriver.Playing();
        game.Click(game.WaitFor<HUDBottom>().ShopBtn);
        Assert.Contains("deny", game.Sounding);
        Assert.Null(game.UI.GetUI<PopupShop>());

        var plus = game.Open<PopupBoostToken>().tokenBtns[1].addBtn!;
        game.Run(2);
        Assert.DoesNotContain("deny", game.Sounding);
        game.Click(plus);
        Assert.Contains("deny", game.Sounding);
        Assert.Null(game.UI.GetUI<PopupShop>());
    }
}
