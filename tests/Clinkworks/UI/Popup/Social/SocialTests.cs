/*
 * Plays the game through GameDriver and checks what the social popups pay, open and report. Each
 * test clicks the popups' own buttons, then compares the player's gems, the shell's links or
 * clipboard, the saved preferences or the logged events with what one honest use should give.
 */
namespace Clinkworks.Tests;

public sealed class SocialTests
{
    [Fact]
    public void Each_of_our_other_games_pays_for_its_first_visit_only()
    {
        using var game = GameDriver.Playing(5);
        // Taken before the first click, with each sibling's gems added once, so the same total
        // must hold after both rounds.
        var gems = game.Player.Cash.Value + SiblingGame.All.Sum(sibling => sibling.Gems);
        // The first round uses the reward buttons and the second the play buttons, with a kill
        // between them.
        foreach (var play in new[] { false, true })
        {
            game.Click(game.Open<PopupOption>().MoreGamesBtn);
            foreach (var row in game.WaitFor<PopupOneLink>().gameRows)
                game.Click(play ? row.playBtn : row.rewardBtn);

            game.Restart(killed: true);
            game.BootToBoard();
            Assert.Equal(gems, game.Player.Cash.Value);
        }

        // Both rounds count here: a visit opens its link even when it no longer pays.
        Assert.Equal(8, game.Shell.OpenedLinks.Count);
    }

    [Fact]
    public void Sharing_pays_once_a_calendar_day()
    {
        // Two minutes before midnight UTC, so the skip below lands on the next calendar day, not a
        // full day later.
        using var game = GameDriver.Playing(5, new DriverOptions { Now = new DateTimeOffset(2027, 3, 3, 23, 58, 0, TimeSpan.Zero) });
        var row = game.Open<PopupOneLink>(popup => popup.Set()).shareRow;
        var gems = game.Player.Cash.Value;

        Share(row.rewardBtn);
        Share(row.playBtn);
        Assert.Equal((gems + SocialRewards.ShareGems, Texts.Get("str_share_message")), (game.Player.Cash.Value, game.Shell.Clipboard));

        game.Skip(TimeSpan.FromMinutes(2));
        game.Run(1.2);
        Share(row.rewardBtn);
        Assert.Equal(gems + 2 * SocialRewards.ShareGems, game.Player.Cash.Value);

        void Share(Node button)
        {
            game.Click(button);
            var popup = game.WaitFor<PopupShared>();
            game.Click(popup.SharedBtn);
            game.WaitUntilGone(popup);
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_yes_to_tracking_is_recorded(bool yes, int recorded)
    {
        using var game = GameDriver.Playing();
        var ask = game.Open<PopupTracking>();
        game.Click(yes ? ask.okBtn : ask.noBtn);
        Assert.Equal((recorded, recorded), (Prefs.GetInt(Config.TrackingSaveKey), game.Analytics("m_idfa_accept").Count));
        // The popup itself is one attribution event and a yes adds a second.
        Assert.Equal((1, 1 + recorded), (game.Analytics("m_idfa_pop").Count, game.Attribution("m_idfa_").Count));
    }
}
