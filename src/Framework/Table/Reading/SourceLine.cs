namespace Kiv;

/// <summary>Where a row was written: a path within the content folder, and a line from 1 (0 for the file as a whole).</summary>
public readonly record struct SourceLine(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}
