/*
 * Checks how price texts become numbers, and that a plain event reaches only the analytics record
 * while a funnel event also reaches attribution.
 */
namespace Clinkworks.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// A point with no digit before it is dropped, so ".99" gives 99; later points go too, so
    /// "4.99.1" gives 4.991.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 4.99)]
    [InlineData("1,200.50", 1200.5)]
    [InlineData(".99", 99)]
    [InlineData("4.99.1", 4.991)]
    [InlineData("free", 0)]
    public void Prices_keep_their_digits_and_first_point(string text, double price) =>
        Assert.Equal(price, KivAnalyticsProp.ParseInAppPrice(text));

    [Fact]
    public void Ordinary_events_reach_one_back_end_and_funnel_events_both()
    {
        using var game = GameDriver.Playing(5);
        GameAnalytics.Log("x_plain", ("ref", "here"), AnalyticsParameter.Integer("quantity", 7));
        GameAnalytics.LogEverywhere("x_funnel");

        Assert.Equal(["x_plain stage=005 season=000 ref=here quantity=#7", "x_funnel"], game.Analytics("x_"));
        Assert.Equal(["x_funnel"], game.Attribution("x_"));
    }
}
