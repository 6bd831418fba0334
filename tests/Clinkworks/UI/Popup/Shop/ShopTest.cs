/*
 * Gives the shop tests one lazily booted game and a way to compare the player's belongings before
 * and after an action. AssertGives adds the promised rewards to a first snapshot from Belongings,
 * runs the action and the game, then compares with a second snapshot. Pass and Restart move time
 * and let the game settle before a test looks at it.
 */
using Goods = System.Collections.Generic.SortedDictionary<(int Type, int Idx), System.Numerics.BigInteger>;

namespace Clinkworks.Tests;

/// <summary>A game on a stage where everything in the shop is open, and the means to count what a purchase gave.</summary>
public abstract class ShopTest : IDisposable
{
    protected const int Stage = 9;

    private GameDriver? game;

    protected GameDriver Game => game ??= Boot();

    protected UserDataSystem Player => Game.Player;

    /// <summary>
    /// Must be set before the first use of Game or Player, because Boot hands it over once; a later
    /// change has no effect on the running game.
    /// </summary>
    protected Action<Tables>? EditTables { get; set; }

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Config.RewardItem Gems(int count) => new(Config.RewardType.Currency, Config.CASH_ITEM_IDX, count);

    protected static Config.RewardItem Item(int idx, int count) => new(Config.RewardType.Item, idx, count);

    protected static Config.RewardItem Copies(int card, int count) => new(Config.RewardType.Card, card, count);

    protected static List<T> Cells<T>(Component screen) where T : View => screen.Node.GetAll<T>();

    protected void Give(params IEnumerable<Config.RewardItem> rewards)
    {
        foreach (var (type, idx, count) in rewards)
            Player.SetReward(type, idx, count);
    }

    /// <summary>Moves the clock on and lets the once-a-second timers notice.</summary>
    protected void Pass(TimeSpan time)
    {
        Game.Skip(time);
        // Running 2.2 seconds in small steps spans at least two ticks of a one-second timer, even
        // when the jump is zero.
        Game.Run(2.2, 0.1f);
    }

    protected void Restart(TimeSpan away = default, bool killed = false)
    {
        Game.Restart(away, killed);
        Game.WaitForBoard();
        // Closing one popup may bring up the next, so each gets 0.6 seconds. The limit of ten
        // keeps an endless chain from hanging the test.
        for (var popups = 0; popups < 10 && Game.TopPopup is { } popup; popups++)
        {
            popup.Hide();
            Game.Run(0.6, 0.1f);
        }

        Game.Run(1.2, 0.1f);
    }

    /// <summary>Checks that an action changes the player's belongings by exactly these rewards, once all flights have landed.</summary>
    protected void AssertGives(IEnumerable<Config.RewardItem> rewards, Action action)
    {
        var expected = Belongings();
        foreach (var (type, idx, count) in rewards)
        {
            // Event hot dogs are counted under the ordinary hot dog key, as Belongings reads both
            // from Player.Hotdog.
            var key = (type, idx == Config.EVENT_HOTDOG_ITEM_IDX ? Config.HOTDOG_ITEM_IDX : idx);
            expected[key] = expected.GetValueOrDefault(key) + count;
        }

        action();
        Game.Run(3, 0.25f);
        // Entries of zero are dropped so that a used-up item equals one never held. The
        // dictionaries are sorted, so equal contents come in equal order.
        Assert.Equal(expected.Where(held => held.Value != 0), Belongings().Where(held => held.Value != 0));
        Assert.Equal((Player.Cash.Value, Player.Hotdog.Value), (Player.UICash.Value, Player.UIHotdog.Value));
        Assert.False(Game.IsLocked);
    }

    private Goods Belongings()
    {
        var goods = new Goods
        {
            [((int)Config.RewardType.Currency, Config.CASH_ITEM_IDX)] = Player.Cash.Value,
            [((int)Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX)] = Player.Hotdog.Value,
        };
        // A listed card with ManagerCount 0 counts as one copy and an absent card has no entry, so
        // the first copy shows as a gain of 1.
        foreach (var card in Player.CurManagerData)
            goods[((int)Config.RewardType.Card, card.ManagerIdx)] = card.ManagerCount + 1;
        foreach (var item in Player.CurItemData)
            goods[((int)Config.RewardType.Item, item.ItemID)] = item.Count;

        return goods;
    }

    private GameDriver Boot()
    {
        var booted = GameDriver.Playing(Stage, new DriverOptions { EditTables = EditTables });
        booted.CloseAllPopups();
        booted.Run(2.2, 0.1f);
        return booted;
    }
}
