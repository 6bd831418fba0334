/*
 * Plays whole event seasons and checks what crosses into the normal game when they end: prizes of
 * the ladder, gems of a bought pass and hotdogs changed at a rate, but not the event's own cards
 * or money. PlaySeason enters, climbs, wins a jackpot and buys a pass, and ComeHome then walks
 * through the closing popups in their order. The expected sums rest on the tables from
 * EventTables.With, so a change of the ladder or the rate there changes them too.
 */
using static Clinkworks.Config;
using static Clinkworks.Tests.EventTables;

namespace Clinkworks.Tests;

public sealed class EventSeasonTests
{
    [Fact]
    public void Two_events_in_a_row_change_the_normal_game_only_by_their_rewards()
    {
        using var game = GameDriver.Playing(7, With(new RewardItem(RewardType.Currency, EVENT_HOTDOG_ITEM_IDX, 10)));
        // A copy of room, level and open state, taken before any event, to compare with the rooms
        // after two seasons.
        var rooms = RoomsOf(game);
        game.SkipPastEventEnd();

        PlaySeason(game, premium: false);
        var firstTheme = EventTheme.Entered;
        game.SkipPastEventEnd();
        game.Click(game.WaitFor<PopupMessage>().OKBtn);
        ComeHome(game, revealsCard: true);
        // The pass pays 100 and 200 gems for the two steps climbed. The wheel pays 10 hotdogs at
        // the hit and 40 on the match, and at a rate of 50 percent these 50 become 25.
        Assert.Equal((300, 25), (game.Player.Cash.Value, game.Player.Hotdog.Value));

        PlaySeason(game, premium: true);
        Assert.NotEqual(firstTheme, EventTheme.Entered);
        Assert.NotEmpty(game.Player.EvtManagerData);
        // This season ends while the game is closed, so no message has to be confirmed before
        // coming home. The card is already owned from the first season and is not revealed again.
        game.Restart(away: TimeSpan.FromDays(7));
        ComeHome(game, revealsCard: false);

        var player = game.Player;
        Assert.Equal((600, 50), (player.Cash.Value, player.Hotdog.Value));
        Assert.Equal(rooms, RoomsOf(game));
        // ManagerCount counts copies beyond the first, so 1 means that both seasons paid the card.
        // No card of the event itself came along.
        Assert.Equal([(StakeOutCard, 1)], player.ManagerData.Select(card => (card.ManagerIdx, card.ManagerCount)));
        // The first step of the ladder pays two keys in each season.
        Assert.Equal([(Key, 4)], player.ItemData.Where(item => item.Count > 0).Select(item => (item.ItemID, item.Count)));
    }

    [Fact]
    public void Pass_rewards_wait_under_their_locks_until_a_pass_is_bought()
    {
        using var game = GameDriver.PlayingEvent(1, With(FiveGems));
        // One step is finished and the next is filled to 37 percent, which the gauges at the end
        // show as 1, 0.37 and 0.
        game.ClimbLadder(1, percent: 37);
        game.Board.ReturnToNormalGame();
        var prizes = game.WaitFor<PopupEventReward>();
        Assert.Equal((2, 0), (game.Player.GetItemData(Key)!.Count, game.Player.Cash.Value));

        game.Click(prizes.PassBtn);
        game.Click(game.WaitFor<PopupEventPremiumPassInfo>().PremiumPassBtn);
        game.CancelPurchase();
        // Three seconds give a prize that is wrongly paid after the cancelled purchase time to
        // arrive.
        game.Run(3, 0.1f);
        Assert.Equal(0, game.Player.Cash.Value);

        BuyPass(game, prizes.PassBtn, premium: true);
        // The pass adds its 100 gems for the finished step, while the keys stay at two: the free
        // prize is not paid again.
        Assert.Equal((2, 100), (game.Player.GetItemData(Key)!.Count, game.Player.Cash.Value));
        Assert.Contains(game.Player.EvtItemData, item => item is { ItemID: JACKPOT_TICKET, Count: > 0 });
        Assert.Empty(game.Player.ManagerData);
        game.Close(prizes);

        var cells = game.Open<PopupEventEnter>().rewardObjList;
        Assert.Equal([1, 0.37f, 0], cells.Select(cell => cell.progressGauge.FillAmount));
        Assert.Equal([true, false, false], cells.Select(cell => cell.passReward.checkIcon.Active));
    }

    [Fact]
    public void An_end_in_the_normal_game_closes_the_lobby_and_pays_what_is_due_before_the_wipe()
    {
        using var game = GameDriver.PlayingEvent(1, With(FiveGems));
        game.ClimbLadder(1);
        // An odd number whose product with 50 is too large for a 32-bit integer. Half of it, with
        // the fraction dropped, must come home as 1,000,000,000.
        game.Player.EarnHotDog(2_000_000_001);
        game.LeaveEvent();
        game.Run(3, 0.1f);
        BuyPass(game, game.Open<PopupEventEnter>().PassBtn, premium: false);
        // A second popup is left open over the lobby, so the end of the event has to close both
        // before it shows the prizes.
        game.Open<PopupEventPremiumPassInfo>();

        game.SkipPastEventEnd();
        var prizes = game.WaitFor<PopupEventReward>();
        Assert.Equal([prizes], game.UI.OpenPopups);
        game.Close(prizes);
        var farewell = game.WaitFor<PopupEventEnd>();
        game.Back();
        game.Close(farewell);

        Assert.Equal((100, 1_000_000_000, -1), (game.Player.Cash.Value, game.Player.Hotdog.Value, game.Player.EventIdx.Value));
    }

    [Fact]
    public void Boxes_of_cards_that_are_paid_together_open_one_after_another()
    {
        const int cardGroup = 990003;
        // These edits run after the ladder has been shortened. Every free prize becomes a box that
        // draws from a group with a single row, so its card is certain.
        using var game = GameDriver.PlayingEvent(1, With(FiveGems, more: tables =>
        {
            var (ladders, card) = (tables.GetTable<EventQuest>(), (int)RewardType.Card);
            tables.GetTable<RandomGroup>().Set(
                new RandomGroupData { group = cardGroup, reward_type = card, reward_idx = 41101, reward_value = 1, ratio = 1 });
            ladders.Fill([.. ladders.DataList.Select(row =>
                row with { reward_type = (int)RewardType.Gacha, reward_idx = cardGroup, reward_value = 1 })]);
        }));
        game.ClimbLadder(2);
        game.Board.ReturnToNormalGame();

        for (var box = 1; box <= 2; box++)
        {
            game.WaitFor<PopupGacha>().Hide();
            game.Run(0.5);
            // Adding one per row counts the first copy as well as the spares. If both boxes were
            // paid together, the sum would be 2 on the first pass.
            Assert.Equal(box, game.Player.ManagerData.Sum(card => card.ManagerCount + 1));
        }
    }

    private static List<(int, int, bool)> RoomsOf(GameDriver game) =>
        [.. game.Player.StageData!.RoomState.Values.Select(room => (room.RoomIndex, room.Level, room.IsOpend))];

    private static void PlaySeason(GameDriver game, bool premium)
    {
        EnterOnceStarted(game);
        AssertNothingIsInherited(game);

        game.GiveMoney(2500);
        game.Click(game.Entrance.Panel.UgradeBtn);
        ClearLevel(game);
        ClearLevel(game);
        Assert.Equal(2, GameRoot.RoomData(game.Entrance.RoomIndex)!.Level);
        // 2500 was earned and two steps took 1000 each, so 500 is left. Progress follows what was
        // earned, not what is left in the purse after the upgrade.
        Assert.Equal((2, 500), (EventLadder.Reached, (int)game.Player.EventMainQuestValue.Value));
        // The log still holds the lines of an earlier season, so the last two are compared,
        // without their event name.
        Assert.Equal(
            [$"season={game.OpenEvent.idx:D3} order=01", $"season={game.OpenEvent.idx:D3} order=02"],
            game.Analytics("m_quest_season_clear").TakeLast(2).Select(line => line.Split(' ', 2)[1]));

        var jackpot = game.SpinToJackpot();
        game.Click(jackpot.AdsBtn);
        game.FinishAdvert();
        game.Click(jackpot.SkipBtn);
        game.CloseAllPopups();
        BuyPass(game, game.Open<PopupEventProgress>().PassBtn, premium);
    }

    private static void EnterOnceStarted(GameDriver game)
    {
        // The event has to be announced before its button is used. The lobby can then be opened,
        // but neither entered nor used to buy a pass until the start.
        game.RunUntil(() => game.Root.EventManager.OpendEvent > 0);
        game.Click(game.UI.GetUI<HUDBottom>()!.EventBtn);
        var lobby = game.WaitFor<PopupEventEnter>();
        Assert.False(game.CanClick(lobby.EnterBtn) || game.CanClick(lobby.PassBtn));

        game.SkipToEvent(game.OpenEvent.theme);
        game.Run(1.1);
        // Marks the remaining tutorials as seen so that none interrupts the test. The keys are
        // copied into an array first, because AddRange changes the list that Except reads.
        game.Player.Tutorial.AddRange([.. Scenarios.Keys.Except(game.Player.Tutorial)]);
        game.Click(lobby.EnterBtn);
        game.WaitForBoard();
        game.CloseAllPopups();
    }

    /// <summary>
    /// Matters most in the second season, where anything left from the first would show up as a
    /// level, a pass, a coin or a card.
    /// </summary>
    private static void AssertNothingIsInherited(GameDriver game)
    {
        var player = game.Player;
        Assert.Equal((game.OpenEvent.idx, 0, false), (player.EventIdx.Value, EventLadder.Reached, EventLadder.HasPass));
        Assert.Equal((0, 0, 0), ((int)player.Money.Value, player.Hotdog.Value, (int)player.EvtRouletteCoin.Value));
        Assert.Equal((1, 0), (GameRoot.RoomData(game.Entrance.RoomIndex)!.Level, player.EvtRouletteData.JackPotCheckCnt));
        Assert.Empty(player.EvtManagerData);
    }

    private static void ClearLevel(GameDriver game)
    {
        game.Click(game.QuestPanel.nextStageBtn);
        var popup = game.WaitFor<PopupEventQuest>();
        var confirm = popup.confirmBtn;
        game.Click(confirm);
        // Raises a second click straight on the button, as a hasty double tap would. It must not
        // clear another step, which PlaySeason checks by the exact count of 2.
        confirm.RaiseClicked();
        game.Run(1, 0.1f);
        game.CloseAllPopups();
    }

    private static void BuyPass(GameDriver game, Button offer, bool premium)
    {
        game.Click(offer);
        var passes = game.WaitFor<PopupEventPremiumPassInfo>();
        game.Click(premium ? passes.PremiumPassBtn : passes.PassBtn);
        game.ConfirmPurchase();
        game.WaitUntilGone(passes);
        // Once a pass is bought, the button that offered it has to disappear.
        Assert.False(offer.Active);
    }

    private static void ComeHome(GameDriver game, bool revealsCard)
    {
        game.WaitForBoard();
        // The popups come one after another and each has to be dealt with before the next is
        // awaited: offline income, event prizes, farewell, then perhaps a new card.
        game.WaitFor<PopupOfflineReward>().Hide();
        game.Click(game.WaitFor<PopupEventReward>().collectBtn);
        var farewell = game.WaitFor<PopupEventEnd>();
        game.Click(farewell.btnGet);
        game.WaitUntilGone(farewell);
        Assert.Equal(revealsCard, game.IsShown<PopupNewCard>());
        game.CloseAllPopups();

        // A new stake-out jailer is introduced in the yard, with the bars out of the way.
        game.Run(4, 0.1f);
    }
}
