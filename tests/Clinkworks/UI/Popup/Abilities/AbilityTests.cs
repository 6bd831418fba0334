/*
 * Buys an ability up to one level above its max_level in the ability popup and checks texts,
 * buttons and coins on the way. The three totals follow from first + 2 × step: 120 + 30 = 150
 * shows as 50, 600 + 240 seconds as 14 minutes, and 10 + 10 as 20 seconds.
 */
namespace Clinkworks.Tests;

public sealed class AbilityTests
{
    [Theory]
    [InlineData(101, 120, 15, "+20%", "+15%", "50")]
    [InlineData(301, 600, 120, "-10 min", "-2 min", "14")]
    [InlineData(102, 10, 5, "-10 sec", "-5 sec", "20")]
    public void An_ability_climbs_one_above_its_max_level(int type, int first, int step, string firstText, string stepText, string top)
    {
        using var game = GameDriver.Playing(5);
        var abilities = Tables.Get<Ability>();
        var ability = abilities.DataList.First(row => row.type_idx == type)
            with
        { basic_value = first, upgrade_value = step, max_level = 2, cost = 10, upgrade_cost = 5 };
        abilities.Fill([ability, abilities.DataList.First(row => row.type_idx != type) with { cost = 30 }]);
        // Levels cost 10, 15 and 20, so 25 coins remain, the price a fourth level would have.
        game.Player.EarnMiniCoin(10 + 15 + 20 + 25 - game.Player.MiniCoin.Value);
        var rows = game.Open<PopupAbility>().buffList;

        foreach (var expected in new[] { firstText, stepText, stepText })
        {
            Assert.Equal(expected, rows[0].buffValueText.Text);
            // The other ability costs 30 and stays affordable at 70, 60 and 45 coins; with 25 left
            // its button is blocked too.
            Assert.True(game.CanClick(rows[1].lvUpBtn));
            game.Click(rows[0].lvUpBtn);
        }

        Assert.Equal(("MAX", Texts.Format(ability.desc + "_1", top)), (rows[0].buffValueText.Text, rows[0].descText.Text));
        Assert.All(rows, row => Assert.False(game.CanClick(row.lvUpBtn)));
        Assert.Equal((3, 25), (game.Player.GetAbilityData(ability.idx)!.AbilityLv, game.Player.MiniCoin.Value));
    }
}
