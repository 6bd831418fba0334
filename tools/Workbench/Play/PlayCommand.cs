/*
 * Turns the command line into DriverOptions and plays one game with them. Create only declares the
 * options; Run does the playing once the command is invoked. Its result is the exit code: 0 when
 * Play returns, 1 when a DriverException stops it, after a picture of the screen has been saved.
 */
using System.CommandLine;

namespace Clinkworks.Workbench;

/// <summary>Lets the bot play a new game, to show that it can be finished and how long each stage takes.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var toStage = new Option<int>("--to-stage")
        {
            Description = "Stop when this stage has been played through.",
            DefaultValueFactory = _ => Campaign.Stages[^1].Stage,
        };
        var seed = new Option<int>("--seed") { Description = "The luck of the boxes and wheels.", DefaultValueFactory = _ => 1 };
        var saveTo = new Option<string?>("--save-to") { Description = "Leave the game in this data folder." };
        var verbose = new Option<bool>("--verbose") { Description = "Also print every quest and visit." };
        var command = new Command("play", "Play the game by clicks and time its stages.") { toStage, seed, saveTo, verbose };
        // The game's clock starts at Routine.Start, so the day on which the command is run does
        // not affect it.
        command.SetAction(parsed => Run(
            new DriverOptions { Now = Routine.Start, Seed = parsed.GetValue(seed), DataFolder = parsed.GetValue(saveTo) },
            parsed.GetValue(toStage),
            parsed.GetValue(verbose)));
        return command;
    }

    private static int Run(DriverOptions options, int lastStage, bool verbose)
    {
        using var game = new GameDriver(options);
        try
        {
            new Bot(game, new Diary(game, Console.Out, verbose), lastStage).Play();
            return 0;
        }
        catch (DriverException fault)
        {
            // The seed names the file, so a second failure with the same seed writes to the same
            // path.
            var picture = Path.Combine(Path.GetTempPath(), $"clinkworks-stuck-{options.Seed}.png");
            game.SavePicture(picture);
            Console.Error.WriteLine($"{fault.Message}\nThe screen is in {picture}.");
            return 1;
        }
        finally
        {
            // Runs after success and failure alike, and before the using statement disposes the
            // game.
            game.World.Quit();
        }
    }
}
