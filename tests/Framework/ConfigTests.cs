/*
 * Checks two lookups of Config: colors by name with fallbacks, and the icon address for a reward's
 * type and index. The color test needs only a list, while the icon test also needs a game whose
 * world holds the tables.
 */
namespace Clinkworks.Tests;

public sealed class ConfigTests
{
    [Fact]
    public void AMissingColorFallsBackToTheDefaultAndThenToWhite()
    {
        var red = Color.Rgb(0xFF0000);
        // Of two entries with the same name the first wins. Names are case-sensitive, so "red"
        // finds nothing and gives white.
        var config = new Config([new("Red", red), new("Red", Color.Black)]);

        Assert.Equal(red, config.GetColor("Red"));
        Assert.Equal(red, config.GetColor("Mauve", "Red"));
        Assert.Equal(Color.White, config.GetColor("red"));
        Assert.Equal(Color.White, config.GetColor("Mauve", "Puce"));
    }

    [Theory]
    [InlineData(1, Config.CASH_ITEM_IDX, "dynamic/Dynamic_Icon_Gem")]
    [InlineData(1, 7, null)]
    [InlineData(2, 41101, "card/Card_41101")]
    [InlineData(3, 41101, null)]
    [InlineData(4, 1, "shop/Shop_Piggy")]
    [InlineData(4, 2, "dynamic/Dynamic_Icon_Gem")]
    [InlineData(5, 0, "dynamic/Dynamic_Icon_CardSet")]
    public void EachRewardTypeHasItsOwnAtlas(int type, int idx, string? address)
    {
        using var game = GameDriver.Empty();
        game.World.Set(new TableReader(game.World.ContentFolder).ReadTables());
        // Type 4 takes its icon from these rows, and the icon's name leads to the folder:
        // "Shop_Piggy" is found under shop/ and "Dynamic_Icon_Gem" under dynamic/.
        Tables.Get<Item>().Fill(new Kiv.ItemData { idx = 1, icon = "Shop_Piggy" }, new Kiv.ItemData { idx = 2, icon = "Dynamic_Icon_Gem" });

        Assert.Equal(address, new Config([]).GetRewardIcon(type, idx)?.Address);
    }
}
