/*
 * Checks when notification dots light and go out, from cards and abilities to shop offers and
 * timed exchanges. A test builds a state through the player's data or the game's own buttons and
 * then looks in one of two ways. Rechecked has the notification system check one category anew and
 * looks for a notice, while Shows looks for a badge in the scene that such a notice lights and
 * starts no check itself. A test that uses Shows without a recheck therefore also proves that the
 * game refreshed its notices unasked.
 */
using static Clinkworks.GameNotificationSystem;
using static Clinkworks.GameNotificationSystem.NotificationCategory;
using static Clinkworks.Tests.QuestBench;

namespace Clinkworks.Tests;

public sealed class RedDotTests
{
    private const int StakeOutCard = 41501;

    [Fact]
    public void A_free_card_lights_the_first_empty_seat_of_its_rooms_until_it_is_seated()
    {
        using var game = Playing(Endless);
        game.WinCard(GateCard);
        game.WinCard(GateCard + 1);
        // Two free cards light one dot only, on the first empty seat.
        Assert.Equal([true, false, false], SeatDots(game));

        game.Player.EquipManager(Gate, GateCard);
        Assert.Equal([false, true, false], SeatDots(game));
        game.Player.EquipManager(Gate, GateCard + 1);
        // The third seat is still empty, but no free card is left for it.
        Assert.Equal([false, false, false], SeatDots(game));
    }

    [Theory]
    [InlineData(GateCard, CardLevelUpPossible)]
    [InlineData(GateCard, EquipCardLevelupPossible)]
    [InlineData(StakeOutCard, StakeoutCardLevelupPossible)]
    public void A_card_lights_by_its_own_requirement_and_never_at_its_top_level(int cardIdx, NotificationCategory category)
    {
        using var game = Playing(Endless);
        var cards = Tables.Get<Card>();
        var step = cards.GetUpgradeData(cardIdx, 1);
        // One copy more than needCard, which leaves hot dogs as the only thing short.
        game.WinCard(cardIdx, step.needCard + 1);
        game.Player.EquipManager(Gate, GateCard);
        game.Player.Hotdog.Value = step.needCurrency - 1;
        Assert.False(Rechecked(game, category));

        game.Player.Hotdog.Value++;
        Assert.True(Rechecked(game, category));

        game.Give(Config.HOTDOG_ITEM_IDX, 100_000_000);
        game.WinCard(cardIdx, 1_000_000);
        // Copies and hot dogs are plentiful by now, so the top level alone must hold the dot back.
        game.Player.GetManagerData(cardIdx)!.ManagerLvProperty.Value = cards.GetData(cardIdx).MaxLevel();
        Assert.False(Rechecked(game, category));
    }

    [Fact]
    public void A_level_up_that_spends_the_last_hot_dogs_puts_the_cards_dots_out_at_once()
    {
        using var game = Playing(Endless);
        var step = Tables.Get<Card>().GetUpgradeData(GateCard, 1);
        game.WinCard(GateCard, step.needCard + 1);
        game.Player.EquipManager(Gate, GateCard);
        // This is exactly the price, so the upgrade leaves nothing. The test asks for no recheck
        // after the tap, which means the upgrade itself has to get the notices cleared.
        game.Player.Hotdog.Value = step.needCurrency;
        game.Root.NotificationSystem.CheckNotification(All);
        Assert.True(Shows(game, CardLevelUpPossible) && Shows(game, EquipCardLevelupPossible));

        game.Click(game.Open<PopupCardUpgrade>(popup => popup.SetData(Tables.Get<Card>().GetData(GateCard))).upgradeBtn);

        Assert.Equal(2, game.Player.GetManagerData(GateCard)!.ManagerLv);
        Assert.DoesNotContain(game.Player.CurGameNotifications,
            notice => notice.Category is CardLevelUpPossible or EquipCardLevelupPossible);
        Assert.False(Shows(game, CardLevelUpPossible));
    }

    [Fact]
    public void An_ability_lights_while_it_is_affordable_and_can_still_rise()
    {
        using var game = Playing(Endless);
        var row = Tables.Get<Ability>().DataList[0];
        var ability = new AbilityData { AbilityIdx = row.idx, AbilityLv = row.max_level };
        game.Player.AbilityData.Add(ability);
        // The next level costs cost + upgrade_cost x level. Taking off the coins already held and
        // one more leaves the player a single coin short.
        game.Give(Config.MINIGAME_COIN_IDX, row.cost + row.upgrade_cost * row.max_level - game.Player.MiniCoin.Value - 1);
        Assert.False(Shows(game, AbilityLevelPossible));

        game.Give(Config.MINIGAME_COIN_IDX, 1_000_000);
        Assert.True(Shows(game, AbilityLevelPossible));
        // The dot still shows with AbilityLv equal to max_level; one level above that it must go
        // out, however many coins are held.
        ability.IncreaseLevel();
        Assert.False(Shows(game, AbilityLevelPossible));
    }

    [Fact]
    public void The_wheel_the_tower_and_the_book_light_and_clear_with_what_is_held()
    {
        using var game = Playing(Endless);
        var (player, cost) = (game.Player, Tables.Get<Roulette>().GetData(Stage).cost);
        NotificationCategory[] categories = [RoulettePossible, TowerUpPossible, BookRewardPossible];
        // The coins cover the wheel's cost exactly and the tower gets a single point, so one use
        // of each must put its dot out.
        game.Give(Config.ROULETTE_COIN_IDX, cost);
        player.AddIAPPoint();
        Assert.All(categories, category => Assert.True(Shows(game, category)));

        player.ConsumInGameRouletteCoin(1);
        player.StepUpIAPTower();
        // The book counts the stages already left behind, so the rewards of stages 1 to Stage - 1
        // are taken here.
        for (var stage = 1; stage < Stage; stage++)
            player.EarnBookReward(player.getBookData(stage).StageIdx);
        Assert.All(categories, category => Assert.False(Shows(game, category)));
    }

    [Fact]
    public void The_album_lights_for_a_missing_piece_an_untaken_reward_and_coins_that_are_due()
    {
        using var game = GameDriver.Playing(2);
        // With no piece at all both notices are raised. A new piece with an untaken reward keeps
        // only the first, and coins that are due raise both again.
        Assert.Equal((true, true), Dots());

        var piece = game.Player.AddBookData(1, 1);
        Assert.Equal((true, false), Dots());
        piece.isReceive = 1;
        Assert.Equal((false, false), Dots());
        game.Skip(TimeSpan.FromSeconds(Tables.Get<Collection>().GetData(1, 1).cooltime));
        Assert.Equal((true, true), Dots());

        (bool, bool) Dots() => (Rechecked(game, EarnRoomRewardPossible), Rechecked(game, EarnRoomRewardAllPossible));
    }

    [Theory]
    [InlineData(ExchangeData.HotdogExchange, CardExchangeHotdog)]
    [InlineData(ExchangeData.CardExchange, CardExchangeComplete)]
    public void An_exchange_lights_only_when_its_time_is_up(int type, NotificationCategory category)
    {
        using var game = Playing(Endless);
        // The results of the two comparisons must agree: the hot-dog type finds an offer that pays
        // hot dogs, the card type the first that pays anything else.
        var offer = Tables.Get<CardExchange>().DataList
            .Find(row => row.reward_idx == Config.HOTDOG_ITEM_IDX == (type == ExchangeData.HotdogExchange));
        game.Player.ExchangeData.Add(
            new ExchangeData { exchangeType = type, exchangeIdx = offer.idx, StartTime = TimeSystem.GetCurTime() });
        game.Run(2);
        Assert.False(Shows(game, category));

        game.Skip(TimeSpan.FromSeconds(offer.time));
        // Nothing is rechecked by hand; the two seconds of play let the game find the finished
        // exchange.
        game.Run(2);
        Assert.True(Shows(game, category));
    }

    [Fact]
    public void The_album_shows_a_dot_while_every_piece_has_coins_and_none_when_it_is_empty()
    {
        using var game = Playing(Endless);
        var album = game.Open<PopupBook>();
        Assert.False(Shows(game, EarnRoomRewardAllPossible));
        game.Close(album);

        game.Player.AddBookData(1, 1);
        game.Skip(TimeSpan.FromSeconds(Tables.Get<Collection>().GetData(1, 1).cooltime));
        game.Run(2);
        // Called for the recheck alone; its answer is dropped because the badge is what counts
        // here.
        Rechecked(game, EarnRoomRewardAllPossible);
        album = game.Open<PopupBook>();
        Assert.True(Shows(game, EarnRoomRewardAllPossible));
        // Collecting from the only piece must clear the dot while the album is still open.
        album.OnClickFurniture(1, 1);
        Assert.False(Shows(game, EarnRoomRewardAllPossible));
    }

    [Fact]
    public void The_boost_dot_shows_whenever_no_boost_runs()
    {
        using var game = Playing(Endless);
        Assert.True(Shows(game, BoostCnt));
        game.Click(game.Open<PopupBoostToken>().adsBtn);
        game.FinishAdvert();
        Assert.False(Shows(game, BoostCnt));

        // Skips just what is left of the boost, so the test does not depend on how long the
        // advert's boost lasts.
        game.Skip(game.Player.GetBoostEndTime() - TimeSystem.GetCurTime());
        game.Run(3);
        Assert.True(Shows(game, BoostCnt));
    }

    [Theory]
    [InlineData(FreeADCardBox)]
    [InlineData(FreeRandomCardADCount)]
    public void A_free_offer_in_the_shop_shows_a_dot_until_it_is_taken(NotificationCategory category)
    {
        using var game = Playing(Endless);
        game.Run(2);
        Assert.True(Shows(game, category));

        var shop = game.OpenShop(PopupShop.ShopTab.Chest).Node;
        game.Run(0.5);
        game.Click(category == FreeADCardBox
            ? shop.GetAll<RandomBox>().First().ADBtn
            : shop.GetAll<ShopComponentRandomCard>().Single().ADButton);
        game.FinishAdvert();
        Assert.False(Shows(game, category));
    }

    [Fact]
    public void A_once_notice_belongs_to_one_game_and_outlives_a_restart()
    {
        using var game = Playing(Endless);
        game.OpenAllRooms();
        game.Root.NotificationSystem.AddOnceNotification(CardExchangeHotdog);
        // Adding the same notice again must not pile up, since the single removal at the end has
        // to clear it.
        game.Root.NotificationSystem.AddOnceNotification(CardExchangeHotdog);
        game.EnterEvent();
        Assert.False(Shows(game, CardExchangeHotdog));
        // A removal during the event must leave the main game's notice alone, which is why it
        // still shows after the restart.
        game.Root.NotificationSystem.RemoveOnceNotification(CardExchangeHotdog);
        game.LeaveEvent();

        game.Restart();
        game.WaitForBoard();
        Assert.True(Shows(game, CardExchangeHotdog));
        game.Root.NotificationSystem.RemoveOnceNotification(CardExchangeHotdog);
        Assert.False(Shows(game, CardExchangeHotdog));
    }

    [Fact]
    public void A_group_shows_the_dot_that_its_first_notice_counts_to()
    {
        using var game = Playing(Endless);
        List<Node> dots = [new(), new(), new()];
        game.World.Root.Add(new Node()).Attach(new GameNotificationGroup { notiObjs = dots }).SetRefIndex(CardDeployPossible, 4);
        // Room 5 does not match the group's index of 4. Of room 4's notices the one for seat 3 was
        // added first, so the third dot lights and not the first.
        foreach (var (room, seat) in new[] { (5, 2), (4, 3), (4, 1) })
            game.Player.GameNotifications.Add(new GameNotificationData(NotificationType.Passive, CardDeployPossible, room, seat));

        Assert.Equal([false, false, true], dots.Select(dot => dot.Active));
    }

    private static IEnumerable<bool> SeatDots(GameDriver game) =>
        game.Entrance.jailers.Select(seat => seat.Badge.Active);

    private static bool Rechecked(GameDriver game, NotificationCategory category)
    {
        game.Root.NotificationSystem.CheckNotification(category);
        return game.Player.GameNotifications.Any(notice => notice.Category == category);
    }

    /// <summary>Whether a badge on screen is lit by a notice of the category.</summary>
    private static bool Shows(GameDriver game, NotificationCategory category) => game.World.Root.GetAll<GameNotificationComponent>().Any(
        badge => badge.refList.Exists(entry => entry.category == category && game.Player.CurGameNotifications.Any(entry.Matches)));
}
