/*
 * Checks what the player is told when the save cannot be written, and when the message goes away
 * again. The tests set Fault on the world's SaveFile to make writes fail with a chosen
 * SaveProblem, and set it to None to let them succeed. A failure during play shows the SaveBanner,
 * and one at the start shows a PopupMessage ahead of the offline reward. Quitting with unsaved
 * progress goes through World.MayClose, which refuses and asks first.
 */
namespace Clinkworks.Tests;

public sealed class SaveTroubleTests : PlayerDataTest
{
    /// <summary>
    /// Null when there is no banner as well as when the banner has no message.
    /// </summary>
    private string? Banner => Game.UI.GetUI<SaveBanner>()?.Message;

    /// <summary>
    /// Within this class the name File means the save file and not System.IO.File.
    /// </summary>
    private SaveFile File => Game.World.Get<SaveFile>();

    [Theory]
    [InlineData(SaveProblem.DiskFull, "The disk is full: your progress since 10:0")]
    [InlineData(SaveProblem.ReadOnly, "The save folder is read-only: your progress since 10:0")]
    [InlineData(SaveProblem.Refused, "The save file refuses writes: your progress since 10:0")]
    public void AFailingWriteIsToldAtOnceUntilASaveSucceedsAgain(SaveProblem problem, string told)
    {
        // The expected text stops at "10:0", so any time from 10:00 to 10:09 passes.
        Game.Log.ExpectError("Cannot write the save file");
        Assert.Null(Banner);
        File.Fault = problem;
        Game.World.Post(() => Player.EarnCash(3));
        Game.Step();

        Assert.StartsWith(told, Banner);
        Game.Run(30);
        Assert.StartsWith(told, Banner);

        // Nothing more is asked for: the game tries again by itself, within seconds even at a few frames a second.
        File.Fault = SaveProblem.None;
        // Six seconds in steps of 0.25 are only 24 frames, so the retry cannot wait for a large
        // number of frames.
        Game.Run(6, frameSeconds: 0.25f);
        Assert.Null(Banner);
        Assert.Equal("3", Sql("SELECT Cash FROM UserData"));
    }

    [Fact]
    public void QuittingWhileSavingFailsAsksFirst()
    {
        Assert.True(Game.World.MayClose!());
        Game.Log.ExpectError("Cannot write the save file");
        File.Fault = SaveProblem.DiskFull;
        Player.EarnCash(3);

        // The same call refuses the close and brings up the question.
        Assert.False(Game.World.MayClose!());
        var question = Game.WaitFor<PopupMessage>();
        Assert.Contains(Texts.Get("str_save_quit_title")!, question.ShownTexts());

        // Leaving throws play away, so it is the red button; staying is the safe, green one.
        Assert.Equal(
            [(Texts.Get("str_leave"), Tone.Red), (Texts.Get("str_stay"), Tone.Green)],
            new[] { question.OKBtn, question.CancelBtn }.Select(button => (button.Caption.Text, button.Tone)));
        // While the question is on show a second request to close is granted, so insisting still
        // ends the game. Staying afterwards must leave no wish to quit behind.
        Assert.True(Game.World.MayClose!());
        question.ClickCancel();
        Assert.False(Game.World.WantsToQuit);

        Game.WaitUntilGone(question);
        // The back key has to lead to this same warning, not to the ordinary quit question.
        Game.Back();
        question = Game.WaitFor<PopupMessage>();
        Assert.Contains(Texts.Get("str_save_quit_title")!, question.ShownTexts());

        // A player with only a mouse stays with a tap beside the box, as the text says.
        Game.ClickAt(new Vector2(0, 560));
        Game.WaitUntilGone(question);
        Assert.False(Game.World.WantsToQuit);
    }

    [Theory]
    [InlineData(SaveProblem.ReadOnly, "read-only")]
    [InlineData(SaveProblem.DiskFull, "disk is full")]
    public void AFolderThatCannotBeWrittenIsNoDamagedSave(SaveProblem problem, string told)
    {
        Player.EarnCash(40);
        Game.Restart(away: TimeSpan.FromHours(3));
        // The fault belongs to the restarted game's SaveFile, so it is set after Restart and
        // before the frames that load the save.
        Game.World.Get<SaveFile>().Fault = problem;
        var box = Game.WaitFor<PopupMessage>();
        var texts = string.Join(' ', box.ShownTexts());

        // The welcome back waits for the news about the save.
        Game.Run(3);
        Assert.Same(box, Game.TopPopup);

        Assert.Contains(Texts.Get("str_save_folder_title")!, texts);
        Assert.Contains(told, texts);
        Assert.DoesNotContain(Texts.Get("str_save_damaged_title")!, texts);
        box.Hide();
        Game.WaitFor<PopupOfflineReward>();
        // Reading still works: the 40 Cash are loaded and the save does not count as damaged. The
        // banner stays to tell that new progress is not being kept.
        Assert.Equal((true, false, 40), (Player.isLoad, Player.IsOnDamagedSave, Player.Cash.Value));
        Assert.NotNull(Banner);
    }

    [Theory]
    [InlineData(SaveProblem.DiskFull, "room on the disk")]
    [InlineData(SaveProblem.ReadOnly, "write in this folder")]
    [InlineData(SaveProblem.Refused, "other program")]
    public void ANewGameThatWillNotBeKeptSaysWhatToDoAboutItsProblem(SaveProblem problem, string advice)
    {
        // Read for its effect alone: the static texts below need a game to be set up.
        _ = Game;
        var text = UserDataSystem.FolderText(problem, wasRead: false);
        Assert.StartsWith(Texts.Get(problem.CauseKey())!, text);
        Assert.Contains(advice, text);
    }

    [Fact]
    public void TheWarningLiesAboveTheLessonsOfANewGame()
    {
        using var game = new GameDriver();
        game.WaitFor<PopupGameStart>();
        game.SitThroughPopups();
        // Plays on until the speech stands in the upper half of the screen, where Y is above zero
        // and it would meet the banner. A missing tutorial counts as not there yet.
        while (game.Tutorial is not { Speech.Active: true, Speech.Node.Position.Y: > 0 })
            game.FollowTutorialStep();

        game.Log.ExpectError("Cannot write the save file");
        game.World.Get<SaveFile>().Fault = SaveProblem.DiskFull;
        game.Player.EarnCash(5);
        game.Run(1);

        var banner = game.UI.GetUI<SaveBanner>()!;
        Assert.StartsWith("The disk is full", banner.Message);
        var (left, middle) = (banner.Area.Left + 24, banner.Area.Centre.Y);
        using var picture = game.Picture();
        // Positions count from the screen's centre with Y upwards, pixels from the top left corner
        // with Y downwards. The position (0, 0) is thus the pixel (Width / 2, Height / 2).
        var pixel = picture.GetPixel((int)(left + Screen.Width / 2), (int)(Screen.Height / 2 - middle));
        Assert.True(pixel.Red > pixel.Green + 60, $"The strip's edge is drawn {pixel}, not red.");

        // And the warden moves off it, to be read too.
        Assert.DoesNotContain(game.Tutorial!.Speech.Footprint, part => part.Overlaps(banner.Area));
    }
}
