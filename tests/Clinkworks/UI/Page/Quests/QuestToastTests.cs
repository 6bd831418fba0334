/*
 * Checks the toasts that announce quest progress. ShowBooking queues an announcement by quest
 * order and ShowByBooking starts the queue, while game actions such as opening a box can start it
 * as well. The toasts share one row component, so PlayToasts steps the game and notes the row's
 * content each time it begins to leave.
 */
using static Clinkworks.Tests.QuestBench;

namespace Clinkworks.Tests;

public sealed class QuestToastTests
{
    [Fact]
    public void Toasts_merge_by_quest_play_in_order_and_skip_what_was_already_complete()
    {
        var chests = Quest(QuestKind.OpenChests, 10);
        using var game = Playing(chests, chests, chests);
        var toasts = game.UI.GetUI<HUDQuestNotification>()!;
        // Quest 2 is booked twice and merges to 4/10, keeping its first place. Order 77 has no
        // quest, and quest 1 starts at 10 of 10, so both are skipped. Quest 3 reaches 10/10 and
        // leaves with the animation for completed quests.
        foreach (var (order, from, to) in new[] { (2, 1, 2), (77, 0, 1), (1, 10, 11), (3, 7, 10), (2, 2, 4) })
            toasts.ShowBooking(order, from, to);

        toasts.ShowByBooking();
        Assert.Equal([(2, "4/10", "Hide Toast"), (3, "10/10", "Hide ToastComplete")], PlayToasts(game));
    }

    [Fact]
    public void A_box_announces_its_cards_above_itself_without_taking_taps()
    {
        using var game = Playing(Quest(QuestKind.CollectCards, 8));
        // Two kinds of card, 1 and 4 copies, must give a single toast of 5/8.
        PopupGacha.Open(PopupGacha.RewardBox, [new() { ItemIdx = GateCard, ItemCnt = 1 }, new() { ItemIdx = SearchCard, ItemCnt = 4 }]);
        game.Run(0.6);
        var row = ToastRow(game);
        Assert.False(game.CanClick(row.BaseBtn));
        // Calls the handler directly, past the blocked button, to show that even then no quest
        // popup opens.
        row.OnClickComp();

        Assert.Equal([(1, "5/8", "Hide Toast")], PlayToasts(game));
        // The toast runs ahead of the count: the quest's own progress is still 0 while the box is
        // open.
        Assert.Equal((0, false), (game.Progress(1), game.IsShown<PopupQuest>()));
    }

    [Fact]
    public void Cards_at_a_level_are_announced_only_when_their_number_rises()
    {
        using var game = Playing(Quest(QuestKind.CardsAtLevel, 3, target: 2));
        game.WinCard(GateCard);
        var card = game.Player.GetManagerData(GateCard)!;
        // The first level-up brings the card to the target level and the count to 1 of 3. The
        // second lifts the same card further, the count stays at 1, and no toast appears.
        Assert.Equal([(1, "1/3", "Hide Toast")], LevelUp());
        Assert.Empty(LevelUp());

        List<(int, string?, string)> LevelUp()
        {
            card.ManagerLevelUp();
            game.Root.QuestSystem.CheckQuestNoti(Config.QuestNotiType.CardLevelup);
            return PlayToasts(game);
        }
    }

    /// <summary>
    /// Compares text and bar on every frame of the fill. With a goal of 1 the text can only say 0
    /// or 1, so the bar may not stop halfway.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(10, 2, 7)]
    public void A_filling_bar_is_never_ahead_of_or_behind_its_count(int goal, int from, int to)
    {
        using var game = Playing(Quest(QuestKind.OpenChests, goal));
        var toasts = game.UI.GetUI<HUDQuestNotification>()!;
        toasts.ShowBooking(1, from, to);
        toasts.ShowByBooking();
        var row = ToastRow(game);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            var count = int.Parse(row.questProgressText.Text!.Split('/')[0], System.Globalization.CultureInfo.InvariantCulture);
            // The tolerance leaves room for a bar that is kept in hundredths.
            Assert.Equal((float)count / goal, row.questProgress.Fraction, 0.011f);
        }
    }

    [Fact]
    public void A_toast_whose_booking_is_dropped_still_leaves()
    {
        using var game = Playing(Quest(QuestKind.OpenChests, 10));
        game.Root.QuestSystem.AddActiveQuestValue(QuestKind.OpenChests, 1, notiImmediately: true);
        // Clearing the queue while its toast is on screen must not leave the row standing there.
        game.UI.GetUI<HUDQuestNotification>()!.Clear();
        game.Run(3);
        Assert.Equal(0, ToastRow(game).BaseBtn.Alpha);
    }

    private static HUDQuestComponent ToastRow(GameDriver game) =>
        game.UI.GetUI<HUDQuestNotification>()!.questComponent;

    /// <summary>Each toast's quest, last caption and way of leaving, until the queue is empty.</summary>
    private static List<(int, string?, string)> PlayToasts(GameDriver game)
    {
        var (row, seen) = (ToastRow(game), new List<(int, string?, string)>());
        var animator = row.Node.Get<Animator>()!;
        while (game.UI.GetUI<HUDQuestNotification>()!.running)
        {
            // The caption is read as the hide animation begins, when the count has finished
            // running.
            game.RunUntil(() => IsLeaving() && animator.Progress < 1, 5);
            seen.Add((row.questOrder, row.questProgressText.Text, animator.Current!.Name));
            // Waits for that animation to end or change; otherwise the next pass would record the
            // same toast again.
            game.RunUntil(() => !IsLeaving() || animator.Progress >= 1, 5);
        }

        return seen;

        bool IsLeaving() => animator.Current?.Name.StartsWith("Hide", StringComparison.Ordinal) == true;
    }
}
