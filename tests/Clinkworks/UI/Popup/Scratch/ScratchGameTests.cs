namespace Clinkworks.Tests;

public sealed class ScratchGameTests
{
    // On stage 4 a box is twice as tough as its row, so these take 4 and then 6 strokes.
    [Theory]
    [InlineData(3, 500, 0)]
    [InlineData(4, 500, 5)]
    [InlineData(16, 500, 5 + 7 + 7)]
    [InlineData(30, 280, 0)]
    public void Long_strokes_open_ever_tougher_boxes_and_the_tally_is_paid_when_time_is_up(int strokes, int width, int coins)
    {
        using var game = Boot();
        var before = game.Player.MiniCoin.Value;
        var scrub = Start(game);
        game.Scrub(strokes, width);
        game.Back();
        Assert.Equal(before, game.Player.MiniCoin.Value);

        game.RunUntil(() => game.CanClick(scrub.CloseButton));
        game.Run(0.4);
        game.Close(scrub);
        Assert.Equal(before + coins, game.Player.MiniCoin.Value);
    }

    [Fact]
    public void A_game_closed_in_its_last_second_pays_nothing_and_does_not_run_on_into_the_next()
    {
        using var game = Boot();
        var before = game.Player.MiniCoin.Value;
        var scrub = Start(game);
        game.Scrub(6);
        game.RunUntil(() => scrub.remainTimeTxt.Text == "1");
        game.Run(0.5);
        scrub.Hide();
        game.WaitUntilGone(scrub);
        Assert.Equal(before, game.Player.MiniCoin.Value);

        game.Open<PopupScratchGame>();
        game.Scrub(6);
        game.Run(1.5);
        Assert.Equal(("4", "Lv.1", "0"), (scrub.remainTimeTxt.Text, scrub.openCntTxt.Text, scrub.totalEarnCntText.Text));
    }

    private static PopupScratchGame Start(GameDriver game)
    {
        var scrub = game.Open<PopupScratchGame>();
        game.RunUntil(() => scrub.isGameStart);
        return scrub;
    }

    private static GameDriver Boot() => GameDriver.Playing(4, new DriverOptions
    {
        EditTables = tables =>
        {
            var powers = tables.GetTable<CardUpgrade_Mini>();
            powers.Fill(powers.DataList.Select(row => row with { power_value = 10 }));
            tables.GetTable<Minigame>().Fill(
                [new() { level = 1, hp = 20, reward_count = 5 }, new() { level = 2, hp = 30, reward_count = 7 }]);
            tables.GetTable<Define>().Change("minigame_stage_hp_additional", row => row with { value = 50 });
            tables.GetTable<Define>().Change("minigame_limit_time", row => row with { value = 4 });
        },
    });
}
