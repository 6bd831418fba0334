/*
 * Adds the "sounds" command, which renders scores and writes each as an Ogg file under
 * content/audio. Run reads all the scores, checks the keys asked for, then has Make synthesise and
 * encode the chosen scores one by one.
 */
using System.CommandLine;
using System.ComponentModel;

namespace Clinkworks.Workbench.Sounds;

/// <summary>Turns the scores into the files of content/audio.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var keys = new Argument<string[]>("keys") { Description = "The sounds to make; all of them when none is named." };
        var command = new Command("sounds", "Synthesise the effects and tunes from their scores (needs oggenc).") { keys };
        command.SetAction(result => Run(result.GetValue(keys) ?? []));
        return command;
    }

    private static int Run(string[] keys)
    {
        var content = ContentFolder.Find();
        try
        {
            // The list forces every score file to be read here, so a mistake in any of them stops
            // the run before a sound is written.
            var scores = Directory.GetFiles(Path.Combine(content, "..", "tools", "Workbench", "Sounds", "Scores"), "*.score")
                .Order().SelectMany(ScoreReader.Read).ToList();
            if (keys.Except(scores.Select(score => score.Key)).FirstOrDefault() is { } unknown)
                throw new FormatException($"No score is called \"{unknown}\".");

            foreach (var score in scores.Where(score => keys.Length == 0 || keys.Contains(score.Key)))
                Make(score, Path.Combine(content, "audio", score.IsTune ? "music" : "effects"));
            return 0;
        }
        catch (Exception fault) when (fault is FormatException or IOException or Win32Exception)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Make(Score score, string folder)
    {
        var channels = Synthesiser.Render(score);
        Directory.CreateDirectory(folder);
        OggEncoder.Write(Path.Combine(folder, score.Key + ".ogg"), channels);
        // The time printed for an effect includes its trimmed tail; for a tune it is one turn of
        // the loop.
        Console.WriteLine($"{score.Key,-20}{(double)channels[0].Length / Mixer.SampleRate,7:0.00} s");
    }
}
