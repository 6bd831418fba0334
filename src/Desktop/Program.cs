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

var command = new RootCommand("Clinkworks: run the most cheerful prison in the animal kingdom.") { dataFolder, recordDrawings };
command.SetAction(arguments =>
{
    if (arguments.GetValue(recordDrawings) is { } drawings)
        Launcher.RecordDrawings(Path.GetFullPath(drawings));
    else
        Launcher.Play(Path.GetFullPath(arguments.GetRequiredValue(dataFolder)));
});

var parsed = command.Parse(args);
if (parsed.Errors.Count > 0)
    return Refuse($"{parsed.Errors[0].Message} Try --help.", BadArgument);

try
{
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
    when (failure is StartupException or SettingsException or InvalidDataException or IOException or UnauthorizedAccessException)
{
    return Refuse(failure.Message, CannotStart);
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine($"Clinkworks: {reason.ReplaceLineEndings(" ")}");
    return exitCode;
}
