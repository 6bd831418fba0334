/*
 * Plays the quest panel in a running game: its rows, the quest popup, the rewards, the shortcut
 * pointers, the way to the next stage and the event levels. Each test starts its own game with a
 * list of quests, and the number given to OpenQuest, Quest and QuestRow is a position in that
 * list, counted from 1. Rewards are handed over across many frames, so a test clicks, lets game
 * time run and only then reads the player's balances. Tests that edit Tables do so after the
 * start, because the start loads the game they change.
 */
using static Clinkworks.Tests.QuestBench;

namespace Clinkworks.Tests;

public sealed class QuestPanelTests
{
    /// <summary>
    /// Follows one quest from just short of its goal to paid. The row captured at the start is the
    /// same object throughout, and it must end up showing quest 4, so four quests are needed.
    /// </summary>
    [Fact]
    public void A_quest_can_be_collected_from_its_goal_on_and_its_row_moves_on()
    {
        using var game = GameDriver.Playing(3, With(3, Quest(QuestKind.Earn, 1000, Config.MONEY_ITEM_IDX), Endless, Endless, Endless));
        var (row, gems) = (game.QuestRow(1), game.Player.Cash.Value);
        // 999 of 1000 is 0.999, yet the bar must read exactly 0.99: progress is cut down to
        // hundredths, so a bar cannot look full before the goal is reached.
        game.GiveMoney(999);
        Assert.Equal((0.99f, HUDQuestComponent.QuestState.Idle), (row.questProgress.Value, row.state));
        Assert.False(game.CanClick(game.OpenQuest(1).clearBtn));

        game.CloseAllPopups();
        // The first coin reaches the goal and the other 500 overshoot it, which shows that both
        // texts stop at 1000/1000 instead of counting on to 1500.
        game.GiveMoney(1 + 500);
        var done = $"{Utility.CalculateMoneyToString(1000)}/{Utility.CalculateMoneyToString(1000)}";
        var popup = game.OpenQuest(1);
        Assert.Equal((done, done), (row.questProgressText.Text, popup.progressText.Text));
        game.Click(popup.clearBtn);
        var reward = game.WaitFor<PopupReward>();
        // A second with the offer open must not mark the quest as received; that waits for the
        // click on the receive button.
        game.Run(1);
        Assert.False(game.Quest(1).ReceviedReward);

        game.Click(reward.receiveBtn);
        // Four seconds let the popup close, the row swap its quest and the piggy bank receive its
        // share.
        game.Run(4);
        Assert.Equal((4, gems + QuestBench.Prize), (row.questOrder, game.Player.Cash.Value));
        Assert.Equal(Tables.DefineValue("piggy_bank_reward_count"), game.Player.PiggyCash.Value);
        Assert.Equal(["m_quest_clear stage=003 season=000 order=1"], game.Analytics("m_quest_clear"));
        Assert.Single(game.Attribution("m_funnel_stage3_quest1_clear"));
    }

    /// <summary>
    /// Runs a fixed card and a random draw through the same steps. A box differs from a gem reward:
    /// its quest counts as received while the box is still open, but the cards and the piggy bank
    /// follow when it closes.
    /// </summary>
    [Theory]
    [InlineData(Config.RewardType.Card, SearchCard)]
    [InlineData(Config.RewardType.Gacha, 1001)]
    public void A_box_pays_its_cards_and_the_piggy_bank_once_when_it_closes(Config.RewardType type, int idx)
    {
        using var game = Playing(Done with { reward_type = (int)type, reward_idx = idx, reward_value = 3 });
        var before = Copies();
        game.Click(game.OpenQuest(1).clearBtn);
        var box = game.WaitFor<PopupGacha>();
        // The number of cards is read from the box itself, since a draw need not give exactly
        // reward_value; the range check further down only asks for at least 3.
        var drawn = box.RandomGroupDatas.Sum(card => card.ItemCnt);
        game.Run(1);
        Assert.Equal((true, before, 0), (game.Quest(1).ReceviedReward, Copies(), game.Player.PiggyCash.Value));

        game.CloseAllPopups();
        game.Run(4);
        Assert.InRange(drawn, 3, 99);
        Assert.Equal((before + drawn, Tables.DefineValue("piggy_bank_reward_count")), (Copies(), game.Player.PiggyCash.Value));

        // The local function hides the static one of the same name, so the call has to name the
        // class.
        int Copies() => QuestPanelTests.Copies(game);
    }

    /// <summary>
    /// Restarts the game at three points of the handover, each both as a quit and as a kill.
    /// Whichever point it is, the gems must have risen by one prize in the end, neither zero nor
    /// two.
    /// </summary>
    [Theory]
    [InlineData("on offer", false)]
    [InlineData("row leaving", false)]
    [InlineData("piggy gem flying", false)]
    [InlineData("on offer", true)]
    [InlineData("row leaving", true)]
    [InlineData("piggy gem flying", true)]
    public void Quitting_or_dying_while_a_reward_is_handed_over_pays_it_once(string moment, bool killed)
    {
        using var game = Playing(Done, Endless);
        var gems = game.Player.Cash.Value;
        game.Click(game.OpenQuest(1).clearBtn);
        var reward = game.WaitFor<PopupReward>();
        // The moments build on each other: "on offer" leaves the popup unanswered, "row leaving"
        // restarts straight after the click, and the last one waits for the popup to go and half a
        // second more.
        if (moment != "on offer")
            game.Click(reward.receiveBtn);
        if (moment == "piggy gem flying")
        {
            game.WaitUntilGone(reward);
            game.Run(0.5);
            // Proves that the restart really falls before the piggy bank is credited; without it
            // the case could pass after everything was already paid.
            Assert.Equal(0, game.Player.PiggyCash.Value);
        }

        game.Restart(killed: killed);
        game.WaitForBoard();
        CollectAgainIfOffered(game, () => game.Click(game.WaitFor<PopupReward>().receiveBtn));
        Assert.Equal((true, gems + QuestBench.Prize), (game.Quest(1).ReceviedReward, game.Player.Cash.Value));
        // At this moment the piggy bank's share was still on its way, so it has to survive the
        // restart as well.
        if (moment == "piggy gem flying")
            Assert.Equal(Tables.DefineValue("piggy_bank_reward_count"), game.Player.PiggyCash.Value);
    }

    /// <summary>
    /// Uses a card reward of exactly 3 instead of a draw, so the expected total is known even if
    /// the box is lost with the game and opened again.
    /// </summary>
    [Fact]
    public void A_box_whose_game_dies_while_its_row_leaves_pays_its_cards_once()
    {
        using var game = Playing(Done with { reward_type = (int)Config.RewardType.Card, reward_idx = SearchCard, reward_value = 3 });
        var before = Copies(game);
        game.Click(game.OpenQuest(1).clearBtn);
        // The row is already leaving right after the click, which places the kill inside that
        // window.
        Assert.Equal(HUDQuestComponent.QuestState.Hide, game.QuestRow(1).state);

        game.Restart(killed: true);
        game.WaitForBoard();
        CollectAgainIfOffered(game, game.CollectBox);
        game.CloseAllPopups();
        game.Run(4);

        Assert.Equal((true, before + 3), (game.Quest(1).ReceviedReward, Copies(game)));
    }

    [Fact]
    public void A_time_warp_shows_as_money_and_a_duration()
    {
        using var game = Playing(Done with { reward_type = (int)Config.RewardType.TimeWarp, reward_idx = 20001, reward_value = 1 });
        // The expected text is built from the same table row that the reward points to, so the
        // test holds when the table's time changes.
        var duration = Durations.Briefest(Tables.Get<TimeWarp>().GetData(20001).time);
        // Compares by reference: the row must use the very sprite that money uses.
        Assert.Same(Config.Instance.GetRewardIcon(1, Config.MONEY_ITEM_IDX), game.QuestRow(1).RewardIcon.Sprite);
        Assert.Contains(duration, game.OpenQuest(1).ShownTexts());
    }

    /// <summary>
    /// Gives three quests shortcut values 1, 2 and 3, which lead to the entrance's upgrade button,
    /// the shop's chest tab and the card inventory.
    /// </summary>
    [Fact]
    public void Shortcuts_lead_to_the_control_that_does_the_job_the_chests_and_the_cards()
    {
        using var game = Playing(Endless with { shortcut = 1 }, Endless with { shortcut = 2 }, Endless with { shortcut = 3 });
        var upgrade = game.Entrance.Panel.UgradeBtn;
        game.Click(game.OpenQuest(1).shortCutBtn);
        game.Run(1);
        Assert.Single(upgrade.GetAll<QuestArrow>());
        // The arrow is there one second after the click and must have removed itself by three and
        // a half.
        game.Run(2.5);
        Assert.Empty(upgrade.GetAll<QuestArrow>());

        game.Click(game.OpenQuest(2).shortCutBtn);
        Assert.Equal(PopupShop.ShopTab.Chest, game.WaitFor<PopupShop>().defaultOpenTab);
        game.CloseAllPopups();
        game.Click(game.OpenQuest(3).shortCutBtn);
        game.WaitFor<PopupCardInventory>();
    }

    // A room still for sale is opened first, whatever its quest asks; an open one is staffed through its managers' button.
    [Theory]
    [InlineData(QuestKind.RoomLevel, Search)]
    [InlineData(QuestKind.RoomSeats, Search)]
    [InlineData(QuestKind.RoomSeats, Gate)]
    public void A_shortcut_to_a_room_points_at_its_first_step(QuestKind kind, int room)
    {
        using var game = Playing(Quest(kind, 999, room) with { shortcut = 1 });
        var target = game.Board.GetPrisonRoomByIdx(room)!;
        // Read before the click, so the expectation rests on the state the shortcut itself starts
        // from.
        Node control = target.isOpend ? target.Panel.ManagerBtn : target.btnOpen;
        game.Click(game.OpenQuest(1).shortCutBtn);
        game.Run(1);
        Assert.Single(control.GetAll<QuestArrow>());
    }

    [Fact]
    public void The_pointer_rests_against_the_upgrade_button_and_over_none_of_its_panels_texts()
    {
        using var game = Playing(Endless with { shortcut = 1 });
        var (panel, upgrade) = (game.Entrance.Panel, game.Entrance.Panel.UgradeBtn);
        game.Click(game.OpenQuest(1).shortCutBtn);
        game.Run(1);

        // Two nested Single checks demand one arrow holding one image, so the rectangle cannot
        // belong to a second pointer.
        var arrow = Assert.Single(Assert.Single(upgrade.GetAll<QuestArrow>()).Node.GetAll<Image>()).WorldRect;
        Assert.True(arrow.Overlaps(upgrade.WorldRect) && Screen.Bounds.Contains(arrow.Centre));
        // Letter bands are in the label's own space and are moved to world space before they meet
        // the arrow's rectangle. Testing the bands rather than the label's whole box lets the
        // arrow lie over the empty part of a label.
        var covered = panel.Node.GetAll<Label>().Where(label => label.LetterBands().Exists(band => band.Transformed(label.WorldMatrix).Overlaps(arrow)));
        // Selecting the texts makes a failure print which labels are covered.
        Assert.Empty(covered.Select(label => label.Text));
    }

    /// <summary>
    /// Three quests with a requirement of two separate "enough" from "all". The last-stage case is
    /// made by taking the next stage out of the table.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enough_quests_bring_the_way_on_which_is_grey_after_the_last_stage(bool hasNextStage)
    {
        using var game = Playing(Done, Done, Done);
        var (panel, stages) = (game.QuestPanel, Tables.Get<StageInfo>());
        Tables.Get<StageClear>().Change(Stage, row => row with { quest_clear = 2 });
        // The filtered list is built completely before Fill receives it, so the table is not read
        // while it is being replaced.
        stages.Fill([.. stages.DataList.Where(row => hasNextStage || row.idx != Stage + 1)]);
        game.SkipQuests(1);
        Assert.Equal(("<#FFF164>1</color>/2", false), (panel.questProgressText.Text, game.CanClick(panel.nextStageBtn)));

        // The second quest meets the requirement, but the all-clear object stays off while quest 3
        // is left.
        game.SkipQuests(2);
        Assert.False(panel.QuestAllClearObj.Active);
        game.SkipQuests(3);
        // With a next stage the object carries no effect; after the last stage an effect is set,
        // which is the grey look.
        Assert.Equal((true, hasNextStage), (panel.QuestAllClearObj.Active, panel.clearObj.Effect == null));

        // The button takes the click in both cases: it opens the stage-clear popup, or a toast
        // when there is nowhere to go.
        game.Click(panel.nextStageBtn);
        game.Run(0.5);
        Assert.Equal((hasNextStage, !hasNextStage), (game.IsShown<PopupStageClear>(), game.IsShown<ToastMessagePopup>()));
    }

    [Fact]
    public void Once_the_stage_can_be_cleared_the_quests_left_are_tagged_as_bonus_until_the_next_stage()
    {
        using var game = Playing(Done, Endless, Endless, Endless);
        var panel = game.QuestPanel;
        Tables.Get<StageClear>().Change(Stage, row => row with { quest_clear = 2 });
        game.SkipQuests(1);
        Assert.DoesNotContain(panel.Rows, row => row.Active && row.IsBonus);

        game.SkipQuests(2);
        Assert.True(game.CanClick(panel.nextStageBtn));
        // Quests 3 and 4 are the two left over, hence exactly two active rows, both tagged.
        Assert.Equal([true, true], panel.Rows.Where(row => row.Active).Select(row => row.IsBonus));

        game.Click(game.OpenStageClear().NextStageBtn);
        game.SitThroughPopups();
        // Without an active row the check that follows would pass on an empty panel.
        Assert.Contains(panel.Rows, row => row.Active);
        Assert.DoesNotContain(panel.Rows, row => row.Active && row.IsBonus);
    }

    [Fact]
    public void An_event_level_can_be_claimed_only_above_its_goal_and_only_once()
    {
        using var game = GameDriver.PlayingEvent();
        var (panel, levels) = (game.QuestPanel, Tables.Get<EventQuest>().DataList.FindAll(level => level.idx == GameRoot.CurStageIdx));
        // Sets the value exactly to the goal, which is not enough: the level has to be exceeded,
        // and the single coin given later does that.
        game.Player.EventMainQuestValue.Value = levels[0].clear_value;
        Assert.False(game.CanClick(panel.nextStageBtn));
        game.Click(panel.eventProgressBtn);
        game.WaitFor<PopupEventProgress>();
        game.CloseAllPopups();

        game.GiveMoney(1);
        Assert.True(game.CanClick(panel.nextStageBtn));
        // With the first level claimed, the same value no longer offers a claim, so the progress
        // button takes the place of the claim button.
        game.Player.EventMainQuestLv.Value = 1;
        Assert.Equal((false, true), (panel.nextStageBtn.ActiveInScene, panel.eventProgressBtn.ActiveInScene));

        // A level equal to the number of levels means none is left, and both buttons go.
        game.Player.EventMainQuestLv.Value = levels.Count;
        Assert.Equal((false, false), (panel.nextStageBtn.ActiveInScene, panel.eventProgressBtn.ActiveInScene));
    }

    /// <summary>
    /// Each entry counts as one copy plus its ManagerCount, so a card with a count of 0 adds 1 and
    /// one with a count of 2 adds 3. A first copy and a duplicate therefore raise the sum alike.
    /// </summary>
    private static int Copies(GameDriver game) => game.Player.ManagerData.Sum(card => card.ManagerCount + 1);

    // A quest that the file does not hold as received must still be there to collect, and collecting it must pay.
    private static void CollectAgainIfOffered(GameDriver game, Action receive)
    {
        // The reward belongs to the time before the restart, so collecting again would be the
        // double payment the callers look for.
        if (game.Quest(1).ReceviedReward)
            return;

        game.CloseAllPopups();
        game.Click(game.OpenQuest(1).clearBtn);
        receive();
        game.Run(4);
    }
}
