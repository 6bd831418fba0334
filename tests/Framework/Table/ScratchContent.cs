namespace Clinkworks.Tests;

/// <summary>A copy of the game's tables, texts and fonts, to break on purpose.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("clinkworks-content-");

    public ScratchContent()
    {
        Folder = Path.Combine(root.FullName, "content");
        foreach (var part in new[] { "tables", "text", "colors", "fonts" })
        {
            Directory.CreateDirectory(Path.Combine(Folder, part));
            foreach (var file in new DirectoryInfo(Path.Combine(ContentFolder.Find(), part)).GetFiles())
                file.CopyTo(Path.Combine(Folder, part, file.Name));
        }
    }

    public string Folder { get; }

    public void Write(string file, params string[] lines)
    {
        var path = Path.GetFullPath(Path.Combine(Folder, file));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }

    /// <summary>Sets one cell of the first row that starts with some text, and returns its place as "file:line".</summary>
    public string SetCell(string table, string rowStart, string column, string value)
    {
        var file = $"tables/{table}.csv";
        var lines = File.ReadAllLines(Path.Combine(Folder, file));
        var row = Array.FindIndex(lines, line => line.StartsWith(rowStart, StringComparison.Ordinal));
        var cells = lines[row].Split(',');
        cells[Array.IndexOf(lines[0].Split(','), column)] = value;
        lines[row] = string.Join(',', cells);
        Write(file, lines);
        return $"{file}:{row + 1}";
    }

    public void Dispose() => root.Delete(recursive: true);
}
