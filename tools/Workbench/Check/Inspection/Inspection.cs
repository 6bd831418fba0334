using System.Reflection;

namespace Clinkworks.Workbench;

/// <summary>A content folder, read as the game reads it, and the faults found in it.</summary>
public sealed class Inspection : IDisposable
{
    private readonly TableReader reader;
    private readonly HashSet<ContentFault> faults = [];

    public Inspection(string folder)
    {
        Folder = folder;
        reader = new TableReader(folder);
        Tables = reader.ReadTables();
        Colors = [.. reader.ReadColors().Select(color => color.key_string)];
        Art = new ArtLibrary(Path.Combine(folder, "art"));
        Fonts = new FontLibrary(Path.Combine(folder, "fonts"));
        Sounds = [.. FilesUnder("audio", "*.ogg").Select(file => Path.GetFileNameWithoutExtension(file))];
    }

    public string Folder { get; }

    public Tables Tables { get; }

    public HashSet<string> Colors { get; }

    public ArtLibrary Art { get; }

    public FontLibrary Fonts { get; }

    public HashSet<string> Sounds { get; }

    /// <summary>By file and line.</summary>
    public IReadOnlyList<ContentFault> Faults =>
        [.. faults.OrderBy(fault => fault.Source.File, StringComparer.Ordinal).ThenBy(fault => fault.Source.Line)];

    /// <summary>Runs every public method of every class derived from <see cref="Checks"/>.</summary>
    public void RunAllChecks()
    {
        faults.UnionWith([.. reader.Faults, .. reader.Duplicates]);
        foreach (var type in typeof(Checks).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Checks)) && !type.IsAbstract))
        {
            var checks = (Checks)Activator.CreateInstance(type)!;
            checks.Content = this;
            foreach (var check in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                Run(checks, check);
        }
    }

    public void Fault(SourceLine at, string message) => faults.Add(new ContentFault(at, message));

    /// <summary>The rows of the table that holds this type, each with the line that it was written on.</summary>
    public IEnumerable<(TRow Row, SourceLine At)> Rows<TRow>() => reader.RowsOf(typeof(TRow)).Select(read => ((TRow)read.Row, read.Source));

    public IEnumerable<(object Row, SourceLine At)> Rows(Type rowType) => reader.RowsOf(rowType);

    /// <summary>The files below a folder, which is given relative to the content and need not exist.</summary>
    public IEnumerable<string> FilesUnder(string folder, string pattern)
    {
        var path = Path.GetFullPath(Path.Combine(Folder, folder));
        return Directory.Exists(path) ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories) : [];
    }

    public string Relative(string path) => Path.GetRelativePath(Folder, path).Replace('\\', '/');

    public void Dispose()
    {
        Art.Dispose();
        Fonts.Dispose();
    }

    // Broken content may trip a check up; the others still have their say.
    private void Run(Checks checks, MethodInfo check)
    {
        try
        {
            check.Invoke(checks, null);
        }
        catch (TargetInvocationException failure)
        {
            Fault(new SourceLine($"{checks.GetType().Name}.{check.Name}"), $"could not finish: {failure.InnerException!.Message}");
        }
    }
}
