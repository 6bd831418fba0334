/*
 * Boots the game from nothing and checks its first decisions: the language, the opening story, and
 * whether an outdated build may play at all.
 */
namespace Clinkworks.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// A device language without a match, here fi, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ja", Config.Language.ja)]
    [InlineData("fi", Config.Language.en)]
    public void AFirstStartTakesTheDevicesLanguageAndTellsTheStory(string device, Config.Language expected)
    {
        using var game = new GameDriver(new DriverOptions { Language = device });
        game.WaitFor<PopupGameStart>();
        Assert.Equal((expected, 1), (game.Player.Language, GameRoot.CurStageIdx));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ABuildOlderThanTheRemoteMinimumSendsThePlayerToTheStore(int buildsAhead, bool quits)
    {
        using var game = new GameDriver();
        var minimum = Version.Parse(App.Version).Build + buildsAhead;
        // The minimum has to be in the file before the game is run on, as the start depends on it.
        // A build equal to the minimum may play, one behind it may not.
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), $$"""{ "update_control": {{minimum}} }""");
        game.RunUntil(() => game.World.WantsToQuit || game.Root.HasStarted);
        Assert.Equal((quits, quits ? 1 : 0), (game.World.WantsToQuit, game.Shell.OpenedLinks.Count));
    }
}
