using System.CommandLine;

namespace Clinkworks.Workbench;

/// <summary>Reports everything that is wrong with the content, with file and line.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content") { Description = "A content folder other than the game's own." };
        var command = new Command("check", "Check the tables, texts, art and sounds against each other.") { content.AcceptExistingOnly() };
        command.SetAction(parsed => Run(parsed.GetValue(content)?.FullName ?? ContentFolder.Find(), Console.Out));
        return command;
    }

    /// <summary>Returns the exit code: 1 when there is any fault.</summary>
    public static int Run(string contentFolder, TextWriter output)
    {
        using var content = new Inspection(contentFolder);
        content.RunAllChecks();
        foreach (var fault in content.Faults)
            output.WriteLine(fault);

        output.WriteLine($"{content.Faults.Count} faults");
        return content.Faults.Count == 0 ? 0 : 1;
    }
}
