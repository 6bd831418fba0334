/*
 * Reads the patterns in a content folder's pending.txt once, with blank lines and "#" lines
 * dropped, and then matches things against them. Each successful call to Excuses adds to two sets,
 * so Excused and Unused are final only after the last such call.
 */
using System.IO.Enumeration;

namespace Clinkworks.Workbench;

/// <summary>Content that is known to be still to come: one pattern a line, such as "art rooms/Yard_*" or "language ko".</summary>
public sealed class PendingList
{
    public const string FileName = "pending.txt";

    private readonly string[] patterns;
    private readonly HashSet<string> used = [];
    private readonly HashSet<string> excused = [];

    public PendingList(string contentFolder)
    {
        var path = Path.Combine(contentFolder, FileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        patterns = [.. lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..]))];
    }

    public int Excused => excused.Count;

    public IEnumerable<string> Unused => patterns.Except(used);

    public bool Excuses(string kind, string name)
    {
        var thing = $"{kind} {name}";
        // Only the first pattern that fits is marked as used, so a later one that covers the same
        // thing can still turn up in Unused.
        if (patterns.FirstOrDefault(pattern => FileSystemName.MatchesSimpleExpression(pattern, thing, ignoreCase: false)) is not { } match)
            return false;

        used.Add(match);
        excused.Add(thing);
        return true;
    }
}
