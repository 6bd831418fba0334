/*
 * Checks the tower on which each purchase point buys a jump of one floor, and the popup that opens
 * when gems are short. Boot fills the prize table with three rows and sets the player's step and
 * points before the popup opens. The tests then compare the purse, the stored step and the scroll
 * position after the jumps. Other tests reach the tower through a real purchase, leave it in mid
 * jump, or read the texts on its floors.
 */
namespace Clinkworks.Tests;

public sealed class TowerTests
{
    /// <summary>
    /// The table has three rows paying 10, nothing and 30 gems, and repeats. From step 0 the jumps
    /// land on floors 1, 2 and 3, which pay 10, 0 and 30. From step 5 they land on 6, 7 and 8,
    /// which use rows 3, 1 and 2 and so pay 30, 10 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10, 0, 30 }, 2)]
    [InlineData(5, new[] { 30, 10, 0 }, 3)]
    public void Each_point_jumps_one_floor_and_pays_its_row_of_the_repeating_table(int step, int[] prizes, int floorsScrolled)
    {
        using var game = Boot(step, points: 3);
        var (player, tower) = (game.Root.UserData, game.Open<PopupIAPTower>());
        var floors = tower.itemList;
        // The list starts at the floor the player stands on, but never below 1: step 0 lists
        // floors 1 to 8, step 5 lists 5 to 12.
        Assert.Equal(Enumerable.Range(Math.Max(step, 1), 8), floors.Select(floor => floor.Floor));
        Assert.Equal(step == 0, floors[0].JumpPosition().Active);

        foreach (var prize in prizes)
        {
            var gems = player.Cash.Value;
            game.Click(tower.JumpBtn);
            // Two more taps while the jump is running, one where the jump button is and one where
            // the close button is. They must neither spend a second point nor close the popup, or
            // the next round would fail.
            game.ClickAt(tower.JumpBtn.WorldPosition);
            game.ClickAt(tower.CloseButton!.WorldPosition);
            game.Run(1.1);
            Assert.Equal(gems + prize, player.Cash.Value);
        }

        var reached = floors.Single(floor => floor.Floor == step + 3).JumpPosition();
        Assert.Equal((0, step + 3), (player.IAPPoint, player.IAPTowerStep));
        Assert.Equal(0, Vector2.Distance(reached.WorldPosition, tower.catObj.WorldPosition), 0.1);
        // The scroll is the floor reached less the first floor listed: 3 - 1 = 2 from step 0, and
        // 8 - 5 = 3 from step 5.
        Assert.Equal(-floorsScrolled * ItemTower.Height, tower.towerObj.Position.Y);
        Assert.False(game.CanClick(tower.JumpBtn));
    }

    [Fact]
    public void A_purchase_made_in_the_event_earns_a_jump_behind_the_icon_of_the_normal_game()
    {
        using var game = GameDriver.PlayingEvent();
        var icon = game.UI.GetUI<HUDRight>()!.tower;
        game.Click(game.UI.GetUI<HUDBottom>()!.ShopBtn);
        game.Buy(game.WaitFor<PopupShop>().Node.GetAll<ShopComponentPackage>()[0].PurchaseBtn);
        game.CloseAllPopups();
        // The point is already earned, but the tower's icon stays out of reach until the event is
        // left.
        Assert.False(game.CanClick(icon));

        game.LeaveEvent();
        game.Click(icon);
        game.Click(game.WaitFor<PopupIAPTower>().JumpBtn);
        Assert.Equal((0, 1), (game.Player.IAPPoint, game.Player.IAPTowerStep));
        Assert.EndsWith("season=000 ref=hudComponent", Assert.Single(game.Analytics("m_click_tower")));
    }

    [Fact]
    public void Leaving_in_mid_jump_keeps_the_prize_and_the_next_showing_starts_clean()
    {
        using var game = Boot(step: 2, points: 1);
        var gems = game.Root.UserData.Cash.Value;
        var tower = game.Open<PopupIAPTower>();
        game.Click(tower.JumpBtn);
        // Back comes straight after the click, with the jump still under way. The prize of floor
        // 3, 30 gems, must be paid all the same.
        game.Back();
        game.WaitUntilGone(tower);
        tower = game.Open<PopupIAPTower>();
        // One second is time enough for anything left of the broken-off jump to move the new
        // showing, which must stand unscrolled at zero.
        game.Run(1);

        Assert.Equal(gems + 30, game.Root.UserData.Cash.Value);
        Assert.Equal(Vector2.Zero, tower.towerObj.Position);
        game.Close(tower);
    }

    [Fact]
    public void The_shortage_popup_names_what_is_short_and_leads_to_the_shop()
    {
        using var game = GameDriver.Playing(5);
        var wentToShop = 0;
        // A price equal to the purse is affordable. One gem more is a shortage, which opens the
        // popup and keeps the callback for its shop button.
        Assert.False(Shortage.OfGems(game.Root.UserData.Cash.Value));
        Assert.True(Shortage.OfGems(game.Root.UserData.Cash.Value + 1, () => wentToShop++));

        var popup = game.WaitFor<PopupInsufficient>();
        Assert.Contains("deny", game.Sounding);
        Assert.Contains(Texts.Get(Tables.Get<Currency>().GetData(Config.CASH_ITEM_IDX).name)!, popup.Title.Text);
        game.Click(popup.GotoShopBtn);
        Assert.Equal(PopupShop.ShopTab.Currency, game.WaitFor<PopupShop>().defaultOpenTab);
        Assert.Equal((1, false), (wentToShop, popup.IsShown));
    }

    [Fact]
    public void A_boost_token_prize_is_counted_once_since_its_picture_carries_its_multiplier()
    {
        var (token, key) = (Config.BOOST_TOKE_ITEM + 1, Config.NORMAL_KEY_ITEM_IDX);
        using var game = GameDriver.Playing(5, new DriverOptions
        {
            EditTables = tables => tables.GetTable<PaymentReward>().Fill(
                Gems(1, 2) with { reward_type = (int)Config.RewardType.Item, reward_idx = token },
                Gems(2, 3) with { reward_type = (int)Config.RewardType.Item, reward_idx = key },
                Gems(3, 1) with { reward_type = (int)Config.RewardType.Item, reward_idx = token }),
        });
        var floors = game.Open<PopupIAPTower>().itemList;
        // The first text on a floor is its number, the second its count. Two tokens read "2",
        // while three keys on the next floor read "x3".
        Assert.Equal(["1", "2"], floors[0].ShownTexts());
        Assert.Equal(["2", "x3"], floors[1].ShownTexts());

        // A single token is its picture alone: a "1" beside its "x3" would read as a second count.
        Assert.Equal(["3"], floors[2].ShownTexts());
    }

    /// <summary>
    /// Row 2 has the reward type -1, so its 20 is not paid, which is the 0 among the expected
    /// prizes. Step and points must be set before the popup is opened, since its list of floors
    /// starts from the step.
    /// </summary>
    private static GameDriver Boot(int step, int points)
    {
        var game = GameDriver.Playing(5, new DriverOptions
        {
            EditTables = tables => tables.GetTable<PaymentReward>().Fill(Gems(1, 10), Gems(2, 20) with { reward_type = -1 }, Gems(3, 30)),
        });
        (game.Root.UserData.IAPTowerStep, game.Root.UserData.IAPPoint) = (step, points);
        return game;
    }

    private static PaymentRewardData Gems(int idx, int count) =>
        new() { idx = idx, reward_type = (int)Config.RewardType.Currency, reward_idx = Config.CASH_ITEM_IDX, reward_value = count };
}
