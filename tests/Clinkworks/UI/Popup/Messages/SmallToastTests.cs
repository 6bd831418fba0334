namespace Clinkworks.Tests;

public sealed class SmallToastTests
{
    [Fact]
    public void Two_toasts_raised_together_on_one_spot_never_print_over_each_other()
    {
        using var game = GameDriver.Playing();
        var spot = game.Board.Rooms[0].getScrollTrans();
        game.Board.ShowSmallToast("Right at home!", spot);
        game.Run(0.1);
        game.Board.ShowSmallToast("Now automatic!", spot);
        for (var step = 0; step < 5; step++)
        {
            game.Run(0.1);
            var chips = spot.GetAll<ToastMessageSmallPopup>().Select(toast => toast.Node.Children[0].WorldRect).ToList();
            Assert.Equal(2, chips.Count);
            Assert.True(chips.TrueForAll(chip => chip.Size.Y > 0));
            Assert.True(chips[0].Top <= chips[1].Bottom || chips[1].Top <= chips[0].Bottom, $"{chips[0]} and {chips[1]} overlap");
        }
    }
}
