/*
 * Unlike the other tables, this one is filled from every file in text/, and each header cell must
 * match a property name, so renaming a language property breaks those files.
 */
namespace Kiv;

/// <summary>Every text that a player sees, in each language.</summary>
public sealed class Localize() : Table<LocalizeData, string>(row => row.idx);

public record struct LocalizeData
{
    public string idx { get; set; }
    public string ko { get; set; }
    public string en { get; set; }
    public string ja { get; set; }
    public string es { get; set; }
    public string tw { get; set; }
    public string ru { get; set; }
    public string de { get; set; }
    public string pt { get; set; }
    public string fr { get; set; }
}
