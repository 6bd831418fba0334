/*
 * Follows card boxes from opening to the grant: the tap-by-tap reveal, the queue of waiting boxes,
 * and the repeats bought by advert, VIP button, keys or gems. PopupGacha.Open takes draws that are
 * already decided, and their cards reach the player once, when the box is closed or the game ends.
 * The tests therefore wrap the closing step in AssertGives and compare the sum. Repeat tests start
 * from OpenRepeatable, which stops at the result of a one-card box.
 */
namespace Clinkworks.Tests;

public sealed class BoxTests : CardTest
{
    private const int Silver = 60002;

    [Fact]
    public void A_tap_reveals_one_copy_and_the_cards_are_granted_once_on_closing()
    {
        // Rare is owned beforehand, so only Plain is greeted as a new card after the reveal.
        Game.GiveCard(Rare);
        PopupGacha.Open(PopupGacha.RewardBox, [Draw(Plain, 2), Draw(Rare, 1)]);
        var box = Game.WaitFor<PopupGacha>();
        // Two copies of Plain and one of Rare make three reveals. The fourth tap, at 0, is the one
        // that leaves the reveal.
        foreach (var left in new[] { "3", "2", "1", "0" })
        {
            Game.RunUntil(() => box.ClickAble);
            Assert.Equal((left, false), (box.gachaCnt.Text, box.Result.Active));
            Game.Click(box.pushBtn);
        }

        var welcome = Game.WaitFor<PopupNewCard>();
        Assert.Equal(Texts.Get($"str_card_{Plain}"), welcome.CardName.Text);
        Game.Close(welcome);
        AssertGives([Copies(Plain, 2), Copies(Rare, 1)], () => Game.Close(box));
    }

    [Fact]
    public void The_box_is_named_until_its_first_card_rises_into_the_names_place()
    {
        Game.World.Post(() => PopupGacha.Open(Silver, [Draw(Plain, 2)]));
        var box = Game.WaitFor<PopupGacha>();
        var name = Texts.Get("str_chest_silver")!;
        Game.RunUntil(() => box.ClickAble);
        Assert.Contains(name, box.ShownTexts());

        // The second copy keeps the box in its reveal after this tap, so the name is missed there
        // and not on the result screen.
        Game.Click(box.pushBtn);
        Game.RunUntil(() => box.ClickAble);
        Assert.DoesNotContain(name, box.ShownTexts());
    }

    [Fact]
    public void Boxes_wait_their_turn_while_the_screen_loads_and_while_it_is_open()
    {
        AssertGives([Copies(Plain, 3), Copies(Rare, 4)], () =>
        {
            // The second box is asked for while the first is still loading, the third once the
            // first is open. The counts 1, 2 and 4 differ, so each tells which box is showing and
            // that the order was kept.
            PopupGacha.Open(PopupGacha.RewardBox, [Draw(Plain, 1)]);
            PopupGacha.Open(Silver, [Draw(Plain, 2)]);
            Game.WaitFor<PopupGacha>();
            PopupGacha.Open(PopupGacha.RewardBox, [Draw(Rare, 4)]);
            foreach (var copies in new[] { 1, 2, 4 })
            {
                Assert.Equal(copies, Assert.Single(Game.WaitFor<PopupGacha>().RandomGroupDatas).ItemCnt);
                Game.CollectBox();
            }
        });
        Assert.Null(Game.TopPopup);
    }

    [Theory]
    [InlineData("loading", false)]
    [InlineData("open", false)]
    [InlineData("closing", false)]
    [InlineData("loading", true)]
    [InlineData("open", true)]
    [InlineData("repeated", true)]
    [InlineData("closing", true)]
    [InlineData("closed", true)]
    public void Quitting_or_dying_grants_the_open_box_and_the_one_behind_it_once(string moment, bool killed)
    {
        // Only the repeated case draws another copy of Plain, which has to be granted together
        // with the first draw.
        var repeats = moment == "repeated" ? 1 : 0;
        AssertGives([Copies(Plain, 2 + repeats), Copies(Rare, 1)], () =>
        {
            PopupGacha.Open(PopupGacha.RewardBox, [Draw(Plain, 2)]);
            PopupGacha.Open(Silver, [Draw(Rare, 1)]);
            if (moment != "loading")
                Game.WaitFor<PopupGacha>();
            if (moment == "repeated")
                Game.WaitFor<PopupGacha>().MoreOpenGacha([Draw(Plain, 1)]);
            // Going back starts the close, and the restart follows at once, before the box has
            // gone.
            if (moment == "closing")
                Game.Back();
            // Both boxes are collected in the normal way here, so the restarts must add nothing.
            if (moment == "closed")
            {
                Game.CollectBox();
                Game.CollectBox();
            }

            Restart(killed: killed);
            // The second kill shows that the grant was saved and that loading does not pay it
            // again.
            Restart(killed: true);
        });
    }

    [Fact]
    public void A_VIP_is_held_for_the_free_repeat_but_the_next_chest_has_its_close_button()
    {
        Game.MakeVip();
        var box = OpenRepeatable(byAdvert: true);
        // The close button is withheld while a VIP still has the free repeat to take; collecting
        // afterwards gives the first draw and the repeat, two copies.
        Assert.False(Game.CanClick(box.CloseButton));
        Game.Click(box.retryVipBtn);
        AssertGives([Copies(Plain, 2)], Game.CollectBox);

        // This time the box is left by going back with its repeat unused, and the silver chest
        // opened next must not inherit the missing close button.
        OpenRepeatable(byAdvert: true);
        Game.Back();
        Game.WaitUntilGone(box);
        Assert.True(Game.CanClick(OpenRepeatable(chest: Silver).CloseButton));
    }

    [Theory]
    [InlineData(true, 2, "skip=N")]
    [InlineData(false, 1, "skip=Y")]
    public void The_advert_repeat_is_offered_once_and_takes_the_place_of_the_interstitial(bool watched, int copies, string logged)
    {
        // A value of 1 makes the interstitial due at once, so a single advert line at the end
        // shows that the repeat stood in for it.
        EditTables += tables => tables.GetTable<Define>().Change("interstitial_ad_quest", row => row with { value = 1 });
        var box = OpenRepeatable(byAdvert: true);
        Assert.True(box.adNoti.Active);
        Game.Click(box.retryADBtn);
        if (watched)
            Game.FinishAdvert();
        else
            Game.SkipAdvert();

        // The offer is used up whether the advert was watched or skipped; only the number of
        // copies differs.
        Assert.False(box.retryADBtn.Active || box.retryVipBtn.Active || box.adNoti.Active);
        AssertGives([Copies(Plain, copies)], Game.CollectBox);
        Assert.EndsWith($"ref=quest {logged}", Assert.Single(Game.Analytics("m_ad_reward")));
    }

    [Fact]
    public void The_paid_repeat_spends_keys_then_gems_and_goes_when_neither_will_do()
    {
        EditTables += tables => tables.GetTable<ShopChest>().Change(Silver, row => row with { price_value = 1, gem_price = 7 });
        // Empties the purse first, so that one key and 13 gems are enough for one repeat at 1 key
        // and one at 7 gems. The 6 gems left cannot pay for a third.
        Player.ConsumCash(Player.Cash.Value);
        Give(Item(Config.NORMAL_KEY_ITEM_IDX, 1), Gems(13));
        var box = OpenRepeatable(chest: Silver);
        AssertGives([Copies(Plain, 3), Item(Config.NORMAL_KEY_ITEM_IDX, -1), Gems(-7)], () =>
        {
            foreach (var price in new[] { "1", "7" })
            {
                Assert.Equal(price, box.retryGoodsText.Text);
                Game.Click(box.retryCashBtn);
                Assert.Equal("1", box.gachaCnt.Text);
                Game.SkipBox(box);
            }

            Assert.False(box.retryCashBtn.Active);
            Game.Close(box);
        });
        // The used figure counts keys: 1 for the first repeat and 0 for the one paid in gems.
        Assert.Equal(["1 idx=60002 count=1", "0 idx=60002 count=1"], Game.Analytics("m_open_box").Select(line => line.Split("used=")[1]));
    }

    [Fact]
    public void A_new_scratch_card_shows_its_power_as_a_plain_number()
    {
        var power = Game.Root.BuffManager.GetCardBuff(Config.MINIGAME_CARD_IDX, 1).buffValue;
        // The expected text is the bare buff value, with no sign or unit around it.
        Assert.Equal($"{power}", Game.Open<PopupNewCard>(popup => popup.Show(Config.MINIGAME_CARD_IDX)).BuffValue.Text);
    }

    /// <summary>Opens a box of one card, whose repeat draws that card again, and skips to its result.</summary>
    private PopupGacha OpenRepeatable(bool byAdvert = false, int chest = PopupGacha.NoChest)
    {
        // The Open call below is static and does not go through Game, so the game is stepped
        // first.
        Game.Step();
        // An advert repeat always comes in a reward box, while a paid one uses the chest's own
        // number so that its price can be looked up.
        var boxIdx = byAdvert ? PopupGacha.RewardBox : chest;
        PopupGacha.Open(boxIdx, [Draw(Plain, 1)], box => box.MoreOpenGacha([Draw(Plain, 1)]), byAdvert, chest);
        var opened = Game.WaitFor<PopupGacha>();
        Game.SkipBox(opened);
        return opened;
    }
}
