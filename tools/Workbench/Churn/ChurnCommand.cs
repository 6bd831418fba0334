using System.CommandLine;

namespace Clinkworks.Workbench;

/// <summary>
/// A game that does little but save, for killing at a bad moment. Every frame raises four counters, each in a table of its
/// own, and prints their value once the frame is over: a save in which they differ, or lie below a printed value, is broken.
/// </summary>
public static class ChurnCommand
{
    private const int FramesBetweenPauses = 25;

    public static Command Create()
    {
        var folder = new Argument<string>("data-folder");
        var command = new Command("churn", "Save as fast as possible until killed.") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string dataFolder)
    {
        using var game = new GameDriver(new DriverOptions { DataFolder = dataFolder }).BootToBoard();
        var player = game.Player;
        while (true)
        {
            game.World.Post(() => Count(player));
            game.Step(seconds: 0);
            Console.WriteLine(player.IAPPoint);

            // A pause moves the log into the file, which must survive a kill as well.
            if (player.IAPPoint % FramesBetweenPauses == 0)
                game.PauseFor(TimeSpan.Zero);
        }
    }

    private static void Count(UserDataSystem player)
    {
        player.AddIAPPoint();
        player.SetReward(Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, 1);
        player.EarnRouletteCoin(1);
        player.EvtRouletteData.IncreaseRouletteCnt();
    }
}
