/*
 * Plays the scratching minigame with simulated strokes and checks which boxes open and when the
 * coins are paid. Boot fixes the tables so that strokes can be counted: each takes 10 from a box
 * and a round lasts 4 s. Start opens the popup and waits out the countdown, after which strokes
 * count. The tests then scrub, jump the pointer or break off the round, and compare the level, the
 * tally and the purse.
 */
namespace Clinkworks.Tests;

public sealed class ScratchGameTests
{
    // On stage 4 a box is twice as tough as its row, so these take 4 and then 6 strokes. A scrub that opens nothing says so.
    [Theory]
    [InlineData(3, 500, 0)]
    [InlineData(4, 500, 5)]
    [InlineData(16, 500, 5 + 7 + 7)]
    [InlineData(30, 280, 0)]
    public void Long_strokes_open_ever_tougher_boxes_and_the_tally_is_paid_when_time_is_up(int strokes, int width, int coins)
    {
        // The boxes have 40 and then 60 points here. Three strokes leave 10 of the first; four
        // open it for 5 coins. Sixteen are 4 + 6 + 6, three boxes, the last row of the table
        // serving again for the third. Thirty strokes 280 wide are too short to open anything.
        using var game = Boot();
        var before = game.Player.MiniCoin.Value;
        var scrub = Start(game);
        game.Scrub(strokes, width);
        // Back during play must neither end the round nor pay the tally, which the next check
        // would show.
        game.Back();
        Assert.Equal(before, game.Player.MiniCoin.Value);

        // The close button comes into use when the time is up. The coins are credited after the
        // popup is closed, not when the result appears.
        game.RunUntil(() => game.CanClick(scrub.CloseButton));
        Assert.Equal(Texts.Get(coins == 0 ? "str_scrub_result_none" : "str_scrub_result"), scrub.resultTitle.Text);
        game.Run(0.4);
        game.Close(scrub);
        Assert.Equal(before + coins, game.Player.MiniCoin.Value);
    }

    // A pointer that jumps, as a fast or a remote mouse does, goes from one end of a stroke to the other in a single move; and
    // a quick hand may press, flick and let go between two frames.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_jump_that_reaches_the_end_of_a_stroke_in_one_move_counts_as_a_stroke(bool letsGoEachTime, bool withinOneFrame)
    {
        using var game = Boot();
        var scrub = Start(game);
        var end = new Vector2(-250, -100);
        if (!letsGoEachTime)
            Press();
        // Four moves of 500 from side to side do 40 damage, exactly enough for the first box:
        // level 2 and 5 coins.
        for (var flick = 0; flick < 4; flick++)
        {
            if (letsGoEachTime)
                Press();
            end.X = -end.X;
            game.World.Input.Move(end);
            Frame();
            if (letsGoEachTime)
                LetGo();
        }

        LetGo();
        game.Run(1.5);
        Assert.Equal(("Lv.2", "5"), (scrub.openCntTxt.Text, scrub.totalEarnCntText.Text));

        void Press()
        {
            game.World.Input.Press(end);
            Frame();
        }

        void LetGo()
        {
            game.World.Input.Release(end);
            Frame();
        }

        void Frame()
        {
            // Without a step between them, press, move and release all reach the game before its
            // next frame.
            if (!withinOneFrame)
                game.Step();
        }
    }

    [Fact]
    public void An_untouched_box_shows_no_damage_during_the_countdown()
    {
        using var game = Boot();
        var scrub = game.Open<PopupScratchGame>();
        game.Run(0.5);
        Assert.Equal((false, 0f, "Lv.1"), (scrub.isGameStart, scrub.HPProgress.Value, scrub.openCntTxt.Text));
    }

    [Fact]
    public void A_game_closed_in_its_last_second_pays_nothing_and_does_not_run_on_into_the_next()
    {
        using var game = Boot();
        var before = game.Player.MiniCoin.Value;
        var scrub = Start(game);
        // Four strokes open the first box and two damage the second, so there is a tally that
        // could wrongly be paid.
        game.Scrub(6);
        game.RunUntil(() => scrub.remainTimeTxt.Text == "1");
        // Leaves about half a second on the clock. A round that ran on after closing would end
        // during the 1.5 s of the next showing.
        game.Run(0.5);
        scrub.Hide();
        game.WaitUntilGone(scrub);
        Assert.Equal(before, game.Player.MiniCoin.Value);

        game.Open<PopupScratchGame>();
        // These strokes fall in the new countdown. Six would be enough to open a box, so level 1
        // and a tally of 0 show that they did not count.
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
            // With the same power on each card, the damage of a stroke does not depend on which
            // card the player holds.
            powers.Fill(powers.DataList.Select(row => row with { power_value = 10 }));
            tables.GetTable<Minigame>().Fill(
                [new() { level = 1, hp = 20, reward_count = 5 }, new() { level = 2, hp = 30, reward_count = 7 }]);
            tables.GetTable<Define>().Change("minigame_stage_hp_additional", row => row with { value = 50 });
            tables.GetTable<Define>().Change("minigame_limit_time", row => row with { value = 4 });
        },
    });
}
