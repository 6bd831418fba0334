using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Clinkworks.Desktop;

/// <summary>
/// Says why the game will not start: one line on the console, the same sentence in the data folder's log and, for a player who
/// started the game from an icon and sees no console, in a message box that waits for them.
/// </summary>
internal static unsafe class Refusal
{
    private const string BoxTitle = "Clinkworks cannot start";

    // The system's box writes each line in one piece, however long, so a long reason would run off the screen.
    private const int BoxLineLength = 72;

    public static void Tell(string reason, string? dataFolder = null, bool showBox = false)
    {
        var sentence = reason.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"Clinkworks: {sentence}");
        if (dataFolder is null)
            return;

        // The console already has its one line, so a folder that cannot be written keeps quiet about it.
        if (Directory.Exists(dataFolder))
            new FileLog(dataFolder, quietWhenUnwritable: true).LogError("Cannot start: {Reason}", sentence);
        if (showBox && GameSettings.LoadWhatCanBeRead(dataFolder).ErrorBox)
            ShowBox(sentence);
    }

    // Without a display the box cannot open, and SDL says so only to the game.
    private static void ShowBox(string sentence)
    {
        GameWindow.ChooseDisplayDriver();
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, BoxTitle, Wrapped(sentence), null);
    }

    private static string Wrapped(string sentence)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > BoxLineLength)
            {
                lines.Add(line);
                line = "";
            }

            line = line.Length == 0 ? word : $"{line} {word}";
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }
}
