using System.CommandLine;

namespace Clinkworks.Workbench;

/// <summary>Rewrites the tables that come from formulas.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var command = new Command("tables", "Rewrite the long, regular tables from their formulas.");
        command.SetAction(_ => Run(ContentFolder.Find()));
        return command;
    }

    private static void Run(string contentFolder)
    {
        var written = new TableReader(contentFolder).ReadTables();
        foreach (var table in Formulas.Apply(written))
        {
            var path = Path.Combine(contentFolder, table.File);
            if (File.Exists(path) && File.ReadAllText(path) == table.Text)
                continue;

            File.WriteAllText(path, table.Text);
            Console.WriteLine($"wrote {table.File}");
        }
    }
}
