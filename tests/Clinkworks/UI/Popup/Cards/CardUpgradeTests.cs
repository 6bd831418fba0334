/*
 * Checks the card popup's level-up: its price, the top-up sold when something is short, the cheer
 * that follows, and the special rules of event and stake-out cards. Most tests set exact balances,
 * open the card from the inventory and click upgradeBtn, which leads to PopupCharge when copies or
 * hot dogs are missing and otherwise to PopupLevelUpCard. The last test leaves the screens and
 * asks the card table which card the shop would draw.
 */
namespace Clinkworks.Tests;

public sealed class CardUpgradeTests : CardTest
{
    /// <summary>
    /// Level 1 needs 2 copies at 20 gems and 10 hot dogs at 2. One copy short costs 20, six hot
    /// dogs short cost 12, and with nothing in hand it is 40 + 20 = 60.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 20, "upgrade_card", "str_charge_desc")]
    [InlineData(2, 4, 12, "upgrade_hotdog", "str_charge_desc_far")]
    [InlineData(0, 0, 60, "upgrade_ch", "str_charge_desc_far")]
    public void The_top_up_sells_just_what_is_missing_and_only_to_those_with_the_gems(
        int copies, int hotdogs, int price, string logged, string said)
    {
        Game.GiveCard(Plain, 1, copies);
        // Giving the difference, which may be negative, sets each balance exactly; the gems end
        // one below the price, so the first purchase must be refused.
        Give(Hotdogs(hotdogs - Player.Hotdog.Value), Gems(price - 1 - Player.Cash.Value));
        Game.Click(OpenCard(Plain).upgradeBtn);
        var topUp = Game.WaitFor<PopupCharge>();
        Assert.Equal(Texts.Get(said), topUp.chargeDesc.Text);
        AssertGives([], () => Game.Click(topUp.PurchaseBtn));
        Game.Close(Game.WaitFor<PopupInsufficient>());

        Give(Gems(1));
        // The same popup is still open after the refusal and sells once the missing gem is there,
        // handing over only the shortfall.
        AssertGives([Gems(-price), Copies(Plain, 2 - copies), Hotdogs(10 - hotdogs)], () => Game.Click(topUp.PurchaseBtn));
        Assert.EndsWith($"quantity={price} ref={logged}", Assert.Single(Game.Analytics("m_spend_gem")));
    }

    [Theory]
    [InlineData(2, 10, false)]
    [InlineData(1, 10, true)]
    [InlineData(2, 9, true)]
    public void The_level_up_button_greys_while_copies_or_hot_dogs_are_short(int copies, int hotdogs, bool grey)
    {
        Game.GiveCard(Plain, 1, copies);
        Give(Hotdogs(hotdogs - Player.Hotdog.Value));
        var card = OpenCard(Plain);
        Assert.Equal(grey, ((ToneButton)card.upgradeBtn).LooksDisabled);
        // Grey is only a look: the button has to stay clickable, because clicking it is how the
        // top-up opens.
        Assert.True(Game.CanClick(card.upgradeBtn));
    }

    /// <summary>
    /// Copies are counted beyond those the finished level asked for: 2 spares less the 2 of level 1
    /// show 0, and 3 show 1. From level 14 the card reaches the last level and shows MAX.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "0/")]
    [InlineData(1, 3, "1/")]
    [InlineData(14, 2, "MAX")]
    public void Once_a_level_up_has_been_cheered_the_copies_bar_fills_as_far_as_its_count_says(int level, int spares, string count)
    {
        Game.GiveCard(Plain, level, spares);
        Give(Hotdogs(999 - Player.Hotdog.Value));
        Game.Click(OpenCard(Plain).upgradeBtn);
        var cheer = Game.WaitFor<PopupLevelUpCard>();
        Game.RunUntil(() => cheer.TouchTab.Active);
        Game.Run(0.5);

        var bar = Assert.Single(cheer.Node.GetAll<CopiesBar>());
        Assert.StartsWith(count, bar.Caption);
        // A caption of the form held/needed gives the expected share, capped at 1; MAX has no
        // slash and stands for a full bar.
        var fill = bar.Caption!.Split('/') is [var held, var needed] ? Math.Min(float.Parse(held) / float.Parse(needed), 1) : 1;
        Assert.Equal(fill, bar.CardExpSlider.Value, 0.01);
    }

    [Fact]
    public void The_last_level_costs_hot_dogs_but_no_copies_and_moves_the_card_up_the_inventory()
    {
        Game.GiveCard(Plain, 14);
        Game.GiveCard(OtherPlain, 14, 2);
        // Level 14 costs 10 * 14 = 140 hot dogs. The two spares are far below the usual need, and
        // AssertGives shows that they are not touched either.
        Give(Hotdogs(140));
        var card = OpenCard(OtherPlain);
        AssertGives([Hotdogs(-140)], () => Game.Click(card.upgradeBtn));
        Game.Close(Game.WaitFor<PopupLevelUpCard>());
        Assert.Equal(("MAX", false), (card.PriceText.Text, Game.CanClick(card.upgradeBtn)));
        Assert.EndsWith($"grade=1 idx={OtherPlain} lv=15", Assert.Single(Game.Analytics("m_upgrade_card")));
        Assert.EndsWith("quantity=#140 ref=upgrade_card", Assert.Single(Game.Analytics("m_spend_hotdog")));

        Game.Close(card);
        var cells = Cells<ItemCard>(Game.WaitFor<PopupCardInventory>());
        // Both cards started at level 14, so it is the new level 15 that puts OtherPlain ahead of
        // Plain.
        Assert.Equal([OtherPlain, Plain], cells.Take(2).Select(cell => cell.Idx));
        Assert.DoesNotContain(cells, cell => cell.Info.Is(Config.E_CARDTYPE.Roulette));
    }

    [Fact]
    public void A_stake_out_card_is_priced_in_plain_hot_dogs_after_an_event_card_was_shown()
    {
        Game.GiveCard(Sleuth);
        Game.EnterEvent();
        Game.GiveCard(Config.EVENT_FALLBACK_CARD_IDX);
        // Shows an event card first, so that an icon left behind by it would turn up on the
        // stake-out card opened next.
        var eventIcon = PriceIcon(Config.EVENT_FALLBACK_CARD_IDX);
        Game.CloseAllPopups();
        Game.LeaveEvent();

        Assert.Same(Config.Instance.GetRewardIcon(Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX), PriceIcon(Sleuth));
        Assert.NotSame(eventIcon, CardLooks.HotdogIcon);

        Sprite? PriceIcon(int card) => OpenCard(card).upgradeCurrencyIcon.Sprite;
    }

    /// <summary>
    /// The event ends at two different moments after the click, half a second and three seconds in.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    public void The_end_of_an_event_takes_a_level_up_away_without_its_scene_on_the_map(double secondsIntoLevelUp)
    {
        const int card = Config.EVENT_FALLBACK_CARD_IDX;
        Game.EnterEvent();
        // Plenty of copies and hot dogs make the click a real level-up, and the seat gives it a
        // scene on the map that must be dropped.
        Game.GiveCard(card, 1, spares: 99);
        Game.Seat(Game.Entrance.RoomIndex, card);
        Player.EarnHotDog(999);
        Game.Click(OpenCard(card).upgradeBtn);
        Game.Run(secondsIntoLevelUp, 0.1f);
        Game.SkipPastEventEnd();

        var farewell = Game.WaitFor<PopupMessage>();
        // The farewell must be the only popup left, with no lock remaining from the level-up that
        // was cut off.
        Assert.Equal([farewell], Game.UI.OpenPopups);
        Assert.False(Game.IsLocked);
    }

    [Fact]
    public void A_stake_out_card_s_copies_keep_their_fractions_while_its_price_is_rounded_at_each_step()
    {
        Game.Step();
        var steps = Enumerable.Range(1, 5).Select(level => Tables.Get<Card>().GetUpgradeData(Sleuth, level));
        // The copy steps run 10, 15, 22.5, 33.75, 50.625, each rounded up only when added: 10, 25,
        // 48, 82, 133. The price is rounded before it is multiplied again: 169 * 1.3 = 219.7
        // becomes 220, and 220 * 1.3 gives 286.
        Assert.Equal([new(10, 100), new(25, 130), new(48, 169), new(82, 220), new(133, 286)], steps);
    }

    [Fact]
    public void A_stake_out_banks_one_find_and_shows_its_card_while_it_is_looking()
    {
        Game.GiveCard(Sleuth, 3);
        Restart(TimeSpan.FromHours(3));
        Game.Board.GotoStakeOutJailer(0);
        Game.Run(1);
        var figure = Game.Root.StakeOutSystem.GetOwnManager()!.Get<StakeOutJailer>()!;
        // A find takes 600 seconds, yet three hours bank only one. At level 3 it is worth 100 *
        // 1.1 * 1.1 = 121.
        AssertGives([Hotdogs(121)], () => Game.Click(figure.btnJailer));
        AssertGives([], () => Game.Click(figure.btnJailer));

        var card = Game.WaitFor<PopupCardUpgrade>();
        Pass(TimeSpan.FromHours(1));
        Assert.Equal("0m 0s", card.remainTimeTxt.Text);

        // 23 copies are the step from 25 to the 48 that level 3 asks for, and 169 is its price.
        Give(Copies(Sleuth, 23), Hotdogs(169));
        Game.Click(card.upgradeBtn);
        Game.Run(2.5, 0.1f);
        Game.Close(Game.WaitFor<PopupLevelUpCard>());
        Game.WaitForScene();
        // The find was complete before the level-up but is paid at the new level: 121 * 1.1 =
        // 133.1, rounded up to 134.
        AssertGives([Hotdogs(134)], () => Game.Click(figure.btnJailer));
    }

    [Fact]
    public void The_shop_draws_owned_cards_of_the_last_listed_stage_reached_and_else_the_fallback()
    {
        (int Card, int ShopStage)[] cards = [(Plain, 5), (OtherPlain, Stage), (Rare, 7), (Unique, Stage + 1)];
        EditTables += tables =>
        {
            var table = tables.GetTable<Card>();
            // Cards not in the list get the default tuple and so a shop stage of 0, which leaves
            // Sleuth out of the draw although it is owned.
            table.Fill([.. table.DataList.Select(row => row with { shop_stage = cards.FirstOrDefault(c => c.Card == row.idx).ShopStage })]);
        };
        foreach (var card in cards.Select(entry => entry.Card).Append(Sleuth))
            Game.GiveCard(card);

        // Unique's stage is not reached yet. Rare wins by being listed after Plain and OtherPlain,
        // not by having the highest stage.
        Assert.Equal(Rare, Tables.Get<Card>().GetRandomCardIdx());
        // With Rare excluded its stage has no card left, and the draw goes to the fallback instead
        // of an earlier stage's cards.
        Assert.Equal(Config.FALLBACK_CARD_IDX, Tables.Get<Card>().GetRandomCardIdx(Rare));
    }
}
