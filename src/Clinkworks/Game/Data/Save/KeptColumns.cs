using System.Runtime.CompilerServices;

namespace Clinkworks;

/// <summary>
/// The values that a save holds in columns this version does not know (a later version's field, a tool's note), kept with
/// the record that they were read with, so that every rewrite of the table puts them back.
/// </summary>
public sealed class KeptColumns
{
    private readonly ConditionalWeakTable<object, IReadOnlyList<(string Name, object Value)>> values = [];

    internal void Keep(object record, IReadOnlyList<(string Name, object Value)> columns) => values.AddOrUpdate(record, columns);

    internal IReadOnlyList<(string Name, object Value)> Of(object record) => values.TryGetValue(record, out var columns) ? columns : [];
}
