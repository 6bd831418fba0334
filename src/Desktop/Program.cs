using System.CommandLine;
using Clinkworks.Desktop;

const int CannotStart = 1;
const int BadArgument = 2;

var dataFolder = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "The folder of the save, the settings and the log.",
    DefaultValueFactory = _ => DataFolder.Default,
};
dataFolder.Validators.Add(option =>
{
    if (option.Tokens is [{ Value: var folder }] && (string.IsNullOrWhiteSpace(folder) || folder.StartsWith('-')))
        option.AddError("--data-dir needs a folder.");
});

// The build records the drawings that the game ships with, so that even a first start plays recordings back instead of reading SVG.
var recordDrawings = new Option<string>("--record-drawings") { HelpName = "FILE", Hidden = true };

// Only a game that is played has a folder to log in and a player to tell; the build that records drawings has neither.
string? playedFolder = null;
var command = new RootCommand("Clinkworks: run the most cheerful prison in the animal kingdom.") { dataFolder, recordDrawings };
command.SetAction(arguments =>
{
    if (arguments.GetValue(recordDrawings) is { } drawings)
        Launcher.RecordDrawings(Path.GetFullPath(drawings));
    else
        Launcher.Play(playedFolder = Path.GetFullPath(arguments.GetRequiredValue(dataFolder)));
});

var parsed = command.Parse(args);
if (parsed.Errors.Count > 0)
{
    Refusal.Tell($"{parsed.Errors[0].Message} Try --help.");
    return BadArgument;
}

try
{
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
    when (failure is StartupException or SettingsException or InvalidDataException or IOException or UnauthorizedAccessException)
{
    Refusal.Tell(failure.Message, playedFolder, showBox: failure is not StartupException { HasDisplay: false });
    return CannotStart;
}
