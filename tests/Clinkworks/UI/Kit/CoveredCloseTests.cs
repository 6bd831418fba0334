namespace Clinkworks.Tests;

public sealed class CoveredCloseTests : ShopTest
{
    // The shop fills the screen without a frame, the piggy bank is framed: under another popup the cross of either goes grey,
    // and comes back red once the popup over it has gone.
    [Theory]
    [InlineData(typeof(PopupShop))]
    [InlineData(typeof(PopupPiggyBank))]
    public void A_covered_popups_close_button_is_grey_until_it_is_on_top_again(Type below)
    {
        var under = below == typeof(PopupShop) ? (UIBase)Game.Open<PopupShop>() : Game.Open<PopupPiggyBank>();
        Assert.Null(under.CloseButton!.Effect);

        var over = Game.Open<PopupChest>(chest => chest.Set(60002));
        Assert.Equal(ColorEffect.Greyscale, under.CloseButton.Effect);
        Assert.Null(over.CloseButton!.Effect);

        Game.Close(over);
        Game.Run(0.1);
        Assert.Null(under.CloseButton.Effect);
    }
}
