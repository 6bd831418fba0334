using System.CommandLine;
using Clinkworks.Desktop;

namespace Clinkworks.Workbench;

/// <summary>
/// Opens the farewell scrub in the real window on a data folder, so that strokes of a real mouse can be tried on it, and says on
/// the standard output when it starts and whenever its tally changes.
/// </summary>
public static class ScrubCommand
{
    private const int QuietFramesBeforeScrub = 120;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "A data folder whose game has cleared a stage." };
        var command = new Command("window-scrub", "Plays the farewell scrub in the real window, and says what it has opened.")
        {
            folder,
        };
        command.Hidden = true;
        command.SetAction(line => Run(Path.GetFullPath(line.GetRequiredValue(folder))));
        return command;
    }

    private static void Run(string dataFolder)
    {
        PopupScratchGame? scrub = null;
        var (quietFrames, said) = (0, "");
        Launcher.Play(dataFolder, beforeFirstFrame: world => world.FrameEnded += () =>
        {
            if (!GameRoot.Instance.HasStarted || App.IsScreenHidden)
                return;

            // Whatever greets the player on the way in goes first, so that nothing comes up over the scrub.
            var ui = GameRoot.Instance.UISystem;
            if (scrub == null)
            {
                quietFrames = ui.OpenPopups.Count == 0 ? quietFrames + 1 : 0;
                foreach (var popup in ui.OpenPopups.ToList())
                    popup.HideOutright();
                if (quietFrames > QuietFramesBeforeScrub)
                    ui.OpenUI<PopupScratchGame>(opened => scrub = opened);
                return;
            }

            var now = scrub.isGameStart ? $"{scrub.openCntTxt.Text} {scrub.totalEarnCntText.Text}" : said;
            if (now != said)
                Console.WriteLine($"scrub: {said = now}");
        });
    }
}
