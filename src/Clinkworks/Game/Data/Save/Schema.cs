/*
 * Builds, once for each record class, the SQL text with which Sqlite creates, reads, empties and
 * refills that class's table, all from one column list.
 */
namespace Clinkworks;

/// <summary>The table of a record class and the statements that work on it.</summary>
internal static class Schema<T> where T : IReadOnlyData
{
    public static readonly string Table = $"\"{typeof(T).Name}\"";
    /// <summary>
    /// Static fields start in the order written, so this stays above the texts built from it;
    /// loading reads values by position in this order.
    /// </summary>
    public static readonly IReadOnlyList<Column> Columns = [.. Column.AllOf(typeof(T))];

    public static readonly string Names = string.Join(", ", Columns.Select(column => $"\"{column.Name}\""));
    public static readonly string Parameters = string.Join(", ", Columns.Select(column => $"${column.Name}"));

    public static readonly string Create = $"CREATE TABLE {Table} ({string.Join(", ", Columns.Select(column => column.Declaration))})";
    public static readonly string Select = $"SELECT {Names} FROM {Table} ORDER BY rowid";
    public static readonly string Delete = $"DELETE FROM {Table}";
    public static readonly string Insert =
        $"INSERT INTO {Table} ({Names}) VALUES ({Parameters})";
}
