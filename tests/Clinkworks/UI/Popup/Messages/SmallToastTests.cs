namespace Clinkworks.Tests;

public sealed class SmallToastTests
{
    // Seating cards raises its toasts one after another on the room's toast point: by the time the last one comes up, the
    // first may already have gone while the second is still rising.
    [Theory]
    [InlineData(new[] { 0.0, 0.1 })]
    [InlineData(new[] { 0.0, 0.3, 0.8 })]
    [InlineData(new[] { 0.0, 0.3, 0.8, 0.9 })]
    public void Toasts_raised_close_together_on_one_spot_never_print_over_each_other(double[] raisedAt)
    {
        using var game = GameDriver.Playing();
        var spot = game.Board.Rooms[0].getScrollTrans();
        var (clock, next) = (0.0, 0);
        while (clock < raisedAt[^1] + 0.8)
        {
            if (next < raisedAt.Length && raisedAt[next] <= clock + 1e-6)
                game.Board.ShowSmallToast($"Toast {next++} is up!", spot);
            game.Run(0.05);
            clock += 0.05;
            var chips = spot.GetAll<ToastMessageSmallPopup>().Where(toast => toast.Node.Alpha > 0)
                .Select(toast => toast.Node.Children[0].WorldRect).ToList();
            Assert.True(chips.TrueForAll(chip => chip.Size.Y > 0));
            for (var i = 0; i < chips.Count; i++)
            {
                for (var j = i + 1; j < chips.Count; j++)
                    Assert.False(chips[i].Overlaps(chips[j]), $"at {clock:0.00}s {chips[i]} and {chips[j]} overlap");
            }
        }

        Assert.Equal(raisedAt.Length, next);
    }
}
