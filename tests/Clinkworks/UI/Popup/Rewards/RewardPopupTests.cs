/*
 * Checks when the reward popup pays, how its reward is doubled and what follows once it has gone.
 * Fill describes a gem reward, Offer opens the popup with it, and Collect presses the receive
 * button, waits for the popup to go and returns the purse. Two tests chain a second reward to the
 * closing of the first, to see that neither is lost or skipped unseen. Others cover the
 * interstitial after quests and the money paid by a time warp.
 */
using static Clinkworks.PopupReward;

namespace Clinkworks.Tests;

public sealed class RewardPopupTests : IDisposable
{
    private const int Gems = 10;

    private readonly GameDriver game = GameDriver.Playing(1, new DriverOptions
    {
        EditTables = tables => tables.GetTable<ContentsOpen>().Change("quest_2x_reward_ad", gate => gate with { value = 1 }),
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_plain_reward_is_granted_once_the_popup_has_hidden()
    {
        var popup = Offer(REWARD_TYPE.NORMAL);
        Assert.False(popup.buttonRoot.Active);
        game.Click(popup.CloseButton!);
        // The click alone credits nothing. The gems arrive once the popup has gone, so a reading
        // taken too early would still find 0.
        Assert.Equal(0, game.Player.Cash.Value);
        game.WaitUntilGone(popup);
        Assert.Equal(Gems, game.Player.Cash.Value);
    }

    [Theory]
    [InlineData(true, 2 * Gems)]
    [InlineData(false, Gems)]
    public void An_advert_is_one_chance_to_double(bool watched, int granted)
    {
        var popup = Offer(REWARD_TYPE.QUEST);
        // While there is a choice between doubling and receiving, the popup cannot be closed past
        // its buttons.
        Assert.False(game.CanClick(popup.CloseButton));
        game.Click(popup.ADBtn);
        (watched ? game.FinishAdvert : (Action)game.SkipAdvert)();
        // Watched or skipped, the advert uses up the chance: both doubling buttons go, and what
        // remains is to receive 20 or 10 gems.
        Assert.False(popup.ADBtn.Active || popup.VIPBtn.Active);
        Assert.Equal(granted, Collect(popup));
        Assert.EndsWith($"ref=quest skip={(watched ? "N" : "Y")}", Assert.Single(game.Analytics("m_ad_reward")));
    }

    [Fact]
    public void A_vip_doubles_with_the_only_button_shown()
    {
        game.MakeVip();
        var popup = Offer(REWARD_TYPE.INGAME_ROULETTE);
        Assert.False(popup.ADBtn.Active || popup.receiveBtn.Active);
        game.Click(popup.VIPBtn);
        Assert.Equal(2 * Gems, Collect(popup));
    }

    /// <summary>
    /// The number is how many quests make one interstitial. With 1 the first quest brings it, with
    /// 2 a single quest is not enough, and 0 turns it off. A roulette reward does not count as a
    /// quest.
    /// </summary>
    [Theory]
    [InlineData(REWARD_TYPE.QUEST, 1, 1)]
    [InlineData(REWARD_TYPE.QUEST, 2, 0)]
    [InlineData(REWARD_TYPE.QUEST, 0, 0)]
    [InlineData(REWARD_TYPE.INGAME_ROULETTE, 1, 0)]
    public void Every_so_many_quests_bring_an_interstitial(REWARD_TYPE use, int every, int interstitials)
    {
        Tables.Get<Define>().Change("interstitial_ad_quest", define => define with { value = every });
        Collect(Offer(use));
        Assert.Equal(interstitials, game.InterstitialsClosed);
    }

    [Fact]
    public void A_time_warp_pays_the_money_of_its_time()
    {
        var warp = Tables.Get<TimeWarp>().DataList[^1];
        // The expected pay covers the warp's time once, although a count of 7 is passed to the
        // popup below.
        var expected = game.Player.Money.Value + game.Player.GetOfflineValue(warp.time);
        game.Close(game.Open<PopupReward>(popup => popup.Set((int)Config.RewardType.TimeWarp, warp.idx, 7)));
        Assert.Equal(expected, game.Player.Money.Value);
    }

    [Fact]
    public void Two_rewards_in_a_row_are_both_paid_even_if_the_game_quits_on_the_second()
    {
        // The second popup is opened by the callback given for the first one's closing, so the two
        // follow each other without overlapping.
        game.UI.OpenUI<PopupReward>(popup => Fill(popup, Gems), () => game.UI.OpenUI<PopupReward>(popup => Fill(popup, 1)));
        game.Click(game.WaitFor<PopupReward>().CloseButton!);
        game.WaitFor<PopupReward>();
        // The game quits with the second reward on show and not yet taken. Both must still be in
        // the purse afterwards, 10 + 1 = 11 gems.
        game.Restart();
        game.WaitForBoard();
        Assert.Equal(Gems + 1, game.Player.Cash.Value);
    }

    [Fact]
    public void A_quick_double_tap_on_a_reward_leaves_the_next_one_to_be_seen()
    {
        game.UI.OpenUI<PopupReward>(popup => Fill(popup, Gems), () => game.UI.OpenUI<PopupReward>(popup => Fill(popup, 1)));
        // The place is looked up once, while the first popup is there, so all three taps land on
        // the same spot whatever is in front by then.
        var anywhere = game.PlaceToPress(game.WaitFor<PopupReward>().CloseButton!)!.Value;
        game.ClickAt(anywhere);
        game.ClickAt(anywhere);
        var next = game.WaitFor<PopupReward>();
        game.Run(1);
        // Had the second tap reached the next reward, that would have closed within this second.
        // It must wait for the third tap.
        Assert.True(next.IsShown);
        game.ClickAt(anywhere);
        game.WaitUntilGone(next);
        Assert.Equal(Gems + 1, game.Player.Cash.Value);
    }

    private static void Fill(PopupReward popup, int gems, REWARD_TYPE use = REWARD_TYPE.NORMAL) =>
        popup.Set((int)Config.RewardType.Currency, Config.CASH_ITEM_IDX, gems, use);

    private PopupReward Offer(REWARD_TYPE use) => game.Open<PopupReward>(popup => Fill(popup, Gems, use));

    /// <summary>
    /// Returns the whole purse, not the gain. That equals the reward because these tests start
    /// without gems.
    /// </summary>
    private int Collect(PopupReward popup)
    {
        game.Click(popup.receiveBtn);
        game.WaitUntilGone(popup);
        return game.Player.Cash.Value;
    }
}
