/*
 * Follows the chain of screens after a stage is cleared, and the map and story popups that belong
 * to it. Boot starts a game at a given stage with table values fixed for these tests, so rewards
 * and thresholds are known numbers. The tests then press NextStageBtn on the clear screen and
 * either sit through the popups that follow or stop partway to restart, click or press back.
 * Rewards are checked on the player's hotdogs and gems, and screen order by the popup types that
 * SitThroughPopups returns.
 */
namespace Clinkworks.Tests;

public sealed class StageClearTests
{
    private const int Currency = (int)Config.RewardType.Currency;
    /// <summary>
    /// Boot writes both amounts into the tables, so the expected sums do not depend on the game's
    /// own content.
    /// </summary>
    private const int ClearHotdogs = 77;
    private const int WorldGems = 123;

    /// <summary>
    /// The stage is the one being entered. Boot sets the review and interstitial thresholds to 4,
    /// so stage 3 has neither and stage 4 has both. Entering stage 11 finishes the first world,
    /// which adds the second Reward, the LoadingPage and the world's gems.
    /// </summary>
    [Theory]
    [InlineData(2, "LevelUp Reward", 0, 0)]
    [InlineData(3, "LevelUp Reward ScratchGame Worldmap StageStart", 0, 0)]
    [InlineData(4, "LevelUp Reward ScratchGame Worldmap StageStart Review", 0, 1)]
    [InlineData(11, "LevelUp Reward ScratchGame Worldmap Reward LoadingPage StageStart", WorldGems, 1)]
    public void A_clear_shows_its_screens_in_order_and_pays_each_reward_once(int stage, string screens, int gems, int interstitials)
    {
        using var game = Boot(stage - 1);
        var button = game.OpenStageClear().NextStageBtn;
        var (hotdogsBefore, gemsBefore) = (game.Player.Hotdog.Value, game.Player.Cash.Value);

        // The button is pressed and released with no step between, then clicked twice more.
        // However many of these presses land, the chain may run and pay only once.
        game.World.Input.Press(button.WorldPosition);
        game.World.Input.Release(button.WorldPosition);
        game.ClickAt(button.WorldPosition);
        game.Step(3);
        game.ClickAt(button.WorldPosition);

        Assert.Equal(screens, string.Join(' ', game.SitThroughPopups().Select(screen => screen.Name.Replace("Popup", ""))));
        Assert.Equal(stage, game.Player.StageIdx.Value);
        Assert.Equal((hotdogsBefore + ClearHotdogs, gemsBefore + gems), (game.Player.Hotdog.Value, game.Player.Cash.Value));
        Assert.Equal(interstitials, game.InterstitialsClosed);
    }

    /// <summary>
    /// The number says how many of the screens below are sat through before the restart: 0 stops
    /// right after the click on NextStageBtn, 5 goes through the whole chain.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void A_quit_or_a_kill_on_the_way_into_a_new_world_keeps_both_rewards_and_pays_neither_twice(int screensSeen, bool killed)
    {
        using var game = Boot(10);
        var clear = game.OpenStageClear();
        // Both rewards are expected from the start, even where the restart comes before their
        // popups were shown.
        var expected = (game.Player.Hotdog.Value + ClearHotdogs, game.Player.Cash.Value + WorldGems);
        game.Click(clear.NextStageBtn);
        // Order matters, since each entry waits for the screen that the one before it makes way
        // for. The fourth only waits for the world's reward, so a count of 4 restarts with that
        // popup still open.
        Action[] screens =
        [
            () => game.Close(game.WaitFor<PopupLevelUp>()),
            () => game.Close(game.WaitFor<PopupReward>()),
            () => game.WaitFor<PopupScratchGame>().Hide(),
            () => game.WaitFor<PopupReward>(),
            () => game.SitThroughPopups(),
        ];
        Array.ForEach(screens[..screensSeen], sitThrough => sitThrough());

        game.Restart(killed: killed);
        game.WaitForBoard();
        // The counters on screen must agree with the real amounts once the board is back, with no
        // reward left half shown.
        Assert.Equal((game.Player.Hotdog.Value, game.Player.Cash.Value), (game.Player.UIHotdog.Value, game.Player.UICash.Value));
        game.SitThroughPopups();
        // The second restart gives a reward still marked as owed another chance to be paid, which
        // would push the totals past the expected ones.
        game.Restart(killed: true);
        game.WaitForBoard();

        Assert.Equal((11, expected), (game.Player.StageIdx.Value, (game.Player.Hotdog.Value, game.Player.Cash.Value)));
    }

    [Fact]
    public void A_double_click_that_closes_the_advert_leaves_the_screen_beneath_it_unanswered()
    {
        using var game = Boot(3);
        // The advert has to stay open until the test closes it by hand.
        game.ClosesInterstitials = false;
        game.Click(game.OpenStageClear().NextStageBtn);
        game.Close(game.WaitFor<PopupLevelUp>());
        game.Close(game.WaitFor<PopupReward>());
        game.WaitFor<PopupScratchGame>().Hide();
        // Both conditions are needed: without a settled story beneath, the second click could go
        // unanswered merely because the popup was not ready for it.
        game.RunUntil(() => game.Advert is { closeBtn.ActiveInScene: true } && game.TopPopup is PopupStageStart { IsSettled: true });
        var story = (PopupStageStart)game.TopPopup!;
        // The position is kept because the advert is gone by the later clicks, which must land on
        // the same spot.
        var (firstLine, close) = (story.MainText.Text, game.Advert!.closeBtn.WorldRect.Centre);

        // Two clicks a tenth of a second apart, as a mouse's double click comes.
        for (var click = 0; click < 2; click++)
        {
            game.World.Input.Press(close);
            game.Step();
            game.World.Input.Release(close);
            game.Step(5);
        }

        game.Run(1);
        Assert.Null(game.Advert);
        // Typed below 1 means the line is still being typed, so neither click reached the story.
        // This needs a first line that takes longer than the second just run.
        Assert.Equal((firstLine, true), (story.MainText.Text, story.MainText.Typed < 1));

        // A third press is meant, and is answered: the line is shown whole.
        game.ClickAt(close);
        Assert.Equal((firstLine, 1f), (story.MainText.Text, story.MainText.Typed));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void The_last_screen_is_a_running_offer_unless_that_is_a_daily_package(int type, bool offered)
    {
        using var game = Boot(1);
        var clear = game.OpenStageClear();
        // A copy of a real type 1 offer is put back under the same idx with the type under test,
        // so the two cases differ in nothing else.
        var row = Tables.Get<ShopPackage>().DataList.First(offer => offer.type == 1) with { type = type };
        Tables.Get<ShopPackage>().Set(row);
        // An entry the player already has for this offer would leave two with the same idx.
        game.Player.ShopData.packageDatas.RemoveAll(package => package.PackageIdx == row.idx);
        game.Player.ShopData.packageDatas.Add(new PackageData { PackageIdx = row.idx, RemainTimeProperty = { Value = 600 } });

        game.Click(clear.NextStageBtn);

        // One comparison serves both cases: a type 4 offer must not be the last screen, a type 1
        // offer must.
        Assert.Equal(offered, game.SitThroughPopups()[^1] == typeof(PopupPackage));
    }

    [Fact]
    public void An_offer_ends_one_clear_and_is_not_pressed_again_at_the_next()
    {
        using var game = Boot(1);
        var row = Tables.Get<ShopPackage>().DataList.First(offer => offer.type == 1);
        game.Player.ShopData.packageDatas.RemoveAll(package => package.PackageIdx == row.idx);
        // Put first in the list, ahead of any other package the player holds.
        game.Player.ShopData.packageDatas.Insert(0, new PackageData { PackageIdx = row.idx, RemainTimeProperty = { Value = 3600 } });

        game.Click(game.OpenStageClear().NextStageBtn);
        Assert.Equal(typeof(PopupPackage), game.SitThroughPopups()[^1]);

        // The same entry is still in the list and nothing else was set up, so only the earlier
        // showing can keep the offer away.
        game.Click(game.OpenStageClear().NextStageBtn);
        Assert.DoesNotContain(typeof(PopupPackage), game.SitThroughPopups());
    }

    [Fact]
    public void The_back_key_cannot_cut_the_drive_short_but_closes_a_map_that_is_browsed()
    {
        using var game = Boot(15);
        var map = game.Open<PopupWorldmap>(popup => popup.Show(isClear: true));
        var (marker, cells) = (map.userObj, map.objList);
        // Pressed as the drive begins. The marker must still be near the fourth cell 1.8 seconds
        // later and reach the fifth before the map closes by itself.
        game.Back();
        game.Run(1.8);
        Assert.True(map.IsShown);
        Assert.InRange(Vector2.Distance(marker.WorldPosition, cells[3].Node.WorldPosition), 0, 5);
        game.WaitUntilGone(map);
        Assert.Equal(cells[4].Node.WorldPosition, marker.WorldPosition);

        game.Open<PopupWorldmap>(popup => popup.Show(isClear: false));
        Assert.True(marker.Active);
        game.Click(map.LeftBtn);
        // The left button turns to the page that starts at stage 1. The marker is not on that
        // page, and there is no page further left.
        Assert.Equal((1, false, false), (cells[0].StageNum, marker.Active, game.CanClick(map.LeftBtn)));
        game.Click(cells[^1]);
        Assert.Equal((true, $"{WorldGems}"), (map.ToolTip.Active, map.rewardCnt.Text));
        game.Back();
        Assert.False(map.IsShown);
    }

    [Fact]
    public void A_press_finishes_the_line_being_typed_and_the_next_moves_on()
    {
        using var game = Boot(5);
        var intro = game.Open<PopupStageStart>();
        var (line, npc) = (intro.MainText, Tables.Get<StageNpc>().GetData(5));
        // The empty string is contained in any text, so the third round checks only that the line
        // is whole and that TargetObj has appeared.
        foreach (var (part, mugshot) in new[] { (Texts.Get(npc.name)!, false), (Texts.Get(npc.desc)!, false), ("", true) })
        {
            Assert.True(line.Typed < 1);
            game.ClickAt(Vector2.Zero);
            // The first click completes the line. This one follows too soon to turn it, so the
            // same text must still be there.
            game.ClickAt(Vector2.Zero);
            Assert.Contains(part, line.Text);
            Assert.Equal((1, mugshot), (line.Typed, intro.TargetObj.Active));
            // After this pause a click does move on. The 0.3 seconds that follow start the next
            // line but must not finish it, as the next round expects it to be typing.
            game.Run(0.22);
            game.ClickAt(Vector2.Zero);
            game.Run(0.3);
        }

        game.WaitUntilGone(intro, 2);
        Assert.Null(game.Banner);
    }

    [Fact]
    public void A_tap_on_the_typing_story_shows_its_whole_caption_and_the_next_turns_the_page()
    {
        // Started without Boot, as the opening story is what a new game shows.
        using var game = new GameDriver();
        var story = game.WaitFor<PopupGameStart>();
        var caption = story.text;
        for (var page = 1; page <= 4; page++)
        {
            Assert.True(caption.Typed < 1);
            game.ClickAt(Vector2.Zero);
            Assert.Equal((Texts.Get($"str_start_story_script{page}"), 1f), (caption.Text, caption.Typed));
            // Unlike the stage intro, the story turns at once, with no pause after the tap that
            // completed the caption. On the fourth page this tap closes it.
            game.ClickAt(Vector2.Zero);
        }

        Assert.False(story.IsShown);
    }

    /// <summary>
    /// Starts at the given stage with that stage's clear reward set to hotdogs and the first
    /// world's reward to gems. Type 1 packages get an open_value far above the stages played here,
    /// and the tests that need a running offer add it to the player's data themselves.
    /// </summary>
    private static GameDriver Boot(int stage) => GameDriver.Playing(stage, new DriverOptions
    {
        EditTables = tables =>
        {
            var (defines, packages) = (tables.GetTable<Define>(), tables.GetTable<ShopPackage>());
            defines.Change("conversation_start_stage", row => row with { value = 1 });
            defines.Change("review_popup_stage", row => row with { value = 4 });
            defines.Change("interstitial_ad_stage", row => row with { value = 4 });
            packages.Fill(packages.DataList.Select(row => row.type == 1 ? row with { open_type = 1, open_value = 999 } : row));
            tables.GetTable<StageClear>().Change(stage, row =>
                row with { reward_type = Currency, reward_idx = Config.HOTDOG_ITEM_IDX, reward_value = ClearHotdogs });
            tables.GetTable<WorldInfo>().Change(1, row =>
                row with { reward_type = Currency, reward_idx = Config.CASH_ITEM_IDX, reward_value = WorldGems });
        },
    });
}
