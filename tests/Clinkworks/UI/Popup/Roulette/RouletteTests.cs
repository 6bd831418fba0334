/*
 * Checks that a roulette spin costs its price, cannot be left halfway and pays its prize once,
 * even if the game ends during it. Spin prepares the common start: it rigs the prize table so that
 * the winning slot is known, gives the player exactly the price and presses the button. It hands
 * back the running game with the popup and the gems held before. The last test reads the button's
 * price and its free wording during a tutorial.
 */
namespace Clinkworks.Tests;

public sealed class RouletteTests
{
    private const int WinningSlot = 3;
    private const int Gems = 41;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_takes_its_price_cannot_be_left_and_pays_the_slot_under_the_pointer(bool skipped)
    {
        using var game = Spin(out var roulette, out var gems);
        var wheel = roulette.wheelInfo;
        // The player was given exactly the price, so nothing may be left once the spin has begun.
        Assert.Equal(0, game.Player.RouletteCoin.Value);
        game.Back();
        if (skipped)
            game.Click(roulette.skipBtn);
        // Skipping ends the spin at once. Without it the wheel must still be turning here, which
        // also shows that Back did not cut it short.
        Assert.Equal(skipped, roulette.CompSpinning);

        game.RunUntil(() => roulette.CompSpinning, 6.1);
        game.Back();
        // The pointer is at the top of the wheel, so the winning caption must be the one standing
        // highest when it stops.
        Assert.Same(wheel.rewardsCnt[WinningSlot], wheel.rewardsCnt.MaxBy(caption => caption.WorldPosition.Y));
        game.Click(game.WaitFor<PopupReward>().receiveBtn);
        game.Run(4, 0.1f);

        Assert.Equal(gems + Gems, game.Player.Cash.Value);
        Assert.True(roulette.IsShown);
        // No coins are left for another spin, so the popup stays open with its button out of use.
        Assert.False(game.CanClick(roulette.runBtn));
        Assert.Equal(["m_roulette_open season=000", "m_roulette_hit season=000"], game.Analytics("m_roulette_"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Quitting_or_dying_in_mid_spin_or_on_its_prize_still_pays_once(bool killed, bool onThePrize)
    {
        using var game = Spin(out var roulette, out var gems);
        if (onThePrize)
        {
            game.Click(roulette.skipBtn);
            game.WaitFor<PopupReward>();
        }

        game.Restart(killed: killed);
        game.WaitForBoard();
        // The first start may still owe the prize. The second, after a kill, would show it being
        // paid twice or not having been stored.
        game.Restart(killed: true);
        game.WaitForBoard();
        Assert.Equal(gems + Gems, game.Player.Cash.Value);
    }

    [Fact]
    public void The_spin_button_names_the_price_and_a_spin_on_the_house_as_free()
    {
        using var game = GameDriver.Playing(5);
        var roulette = game.Open<PopupRoulette>();
        Assert.Equal(Utility.CalculateMoneyToString(Tables.Get<Roulette>().GetData(5).cost), roulette.priceText.Text);
        Assert.Equal(Texts.Get("str_roulette_spin"), roulette.spinText.Text);
        game.Close(roulette);

        const string lesson = "Lesson";
        var tutorials = game.Root.TutorialSystem;
        // A lesson that does nothing but wait 60 s keeps a tutorial running while the popup is
        // opened, and during a tutorial the spin is free.
        tutorials.scenarioMap.Add(new(lesson, new Template(() => new TutorialMap(lesson, [new TutorialEntityWaitTime(60)]).Assemble())));
        tutorials.StartTutorial(lesson);
        roulette = game.Open<PopupRoulette>();
        Assert.Equal((Texts.Get("str_roulette_spin_free"), false), (roulette.spinText.Text, roulette.priceText.Active));
    }

    private static GameDriver Spin(out PopupRoulette roulette, out int gems)
    {
        var game = GameDriver.Playing(5);
        var wheel = Tables.Get<Roulette>().GetData(5);
        var groups = Tables.Get<RandomGroup>();
        var blank = new RandomGroupData { group = wheel.random_group };
        // The winning slot alone is given a ratio, which decides the draw. The others hold items,
        // so a wrong slot could not pass for the 41 gems.
        var rows = Enumerable.Range(0, RouletteWheelCompoent.SlotCount).Select(slot => slot == WinningSlot
            ? blank with { reward_type = 1, reward_idx = Config.CASH_ITEM_IDX, reward_value = Gems, ratio = 1 }
            : blank with { reward_type = 2, reward_idx = 41201 + slot, reward_value = 1 });
        // Replaces the rows of this wheel's group and keeps those of other groups as they were.
        groups.Fill(groups.DataList.Where(row => row.group != wheel.random_group).Concat(rows));
        // Earns the difference between the price and the coins held, so the balance equals the
        // price whatever the player began with.
        game.Player.EarnInGameRouletteCoin(wheel.cost - game.Player.RouletteCoin.Value);
        gems = game.Player.Cash.Value;
        game.Click((roulette = game.Open<PopupRoulette>()).runBtn);
        return game;
    }
}
