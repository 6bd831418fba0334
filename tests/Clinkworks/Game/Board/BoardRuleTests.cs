/*
 * Checks board rules that need no played game: what an absence pays, which background a stage
 * gets, and whether the room pictures hide what lies behind them. The first two call the rule
 * directly, while the last scans the pixels of the art.
 */
using SkiaSharp;

namespace Clinkworks.Tests;

public sealed class BoardRuleTests
{
    [Theory]
    [InlineData(300, null, null)]
    [InlineData(301, null, 1)]
    [InlineData(600.9, null, 300)]
    [InlineData(601, 301, 301)]
    [InlineData(7100, 6800, 6800)]
    [InlineData(7400, 7200, 7100)]
    [InlineData(1e11, 7200, 7200)]
    [InlineData(-1e11, null, null)]
    public void AnAbsenceIsPaidByOneRuleAtLaunchAndAnotherAtResume(double away, int? atLaunch, int? atResume)
    {
        // 300 seconds go unpaid and 7200 is the most that is paid. At resume 301 pays 1, but at
        // launch the rest must itself exceed 300, so 600.9 pays nothing and 601 pays 301. After
        // 7400, launch grants the full 7200 and resume 7400 - 300 = 7100.
        var rule = new OfflineRule(300, 7200);
        Assert.Equal((atLaunch, atResume), (rule.AtLaunch(away), rule.AtResume(away)));
    }

    /// <summary>
    /// The values follow (stage - 1) % 3 + 1, plus 3 for each full block of twenty before the
    /// stage: stage 21 gives 3 + 3 = 6 and stage 41 gives 2 + 6 = 8.
    /// </summary>
    [Fact]
    public void BackgroundsCycleInThreesWithinBlocksOfTwentyStages() =>
        Assert.Equal([1, 2, 3, 1, 1, 2, 6, 4, 8], new[] { 1, 2, 3, 4, 19, 20, 21, 40, 41 }.Select(InGameBg.SetOfStage));

    [Fact]
    public void EveryRoomIsOpaqueWhereItHidesTheLandscape()
    {
        using var game = GameDriver.Empty();
        var rooms = game.World.Art.Addresses.Where(address => address.StartsWith("rooms/Room_", StringComparison.Ordinal)).ToList();
        // If no address had this prefix, the scan would find nothing wrong and pass.
        Assert.NotEmpty(rooms);
        var inset = RoomObject.OpaquePart;
        var seeThrough = rooms.Where(address =>
        {
            using var image = game.World.Art.FindSprite(address)!.ToImage(1);
            using var pixels = SKBitmap.FromImage(image);
            var (right, bottom) = (image.Width - (int)inset.Right, image.Height - (int)inset.Bottom);
            return Enumerable.Range((int)inset.Top, bottom - (int)inset.Top)
                .Any(y => Enumerable.Range((int)inset.Left, right - (int)inset.Left).Any(x => pixels.GetPixel(x, y).Alpha < byte.MaxValue));
        });
        Assert.Empty(seeThrough);
    }
}
