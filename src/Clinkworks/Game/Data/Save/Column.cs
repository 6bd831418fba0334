using System.Reflection;

namespace Clinkworks;

/// <summary>One read-write property of a record, as a column of its table.</summary>
internal sealed class Column(PropertyInfo property)
{
    // Far beyond any clock, and far enough from the end of the calendar that the game can count on from a stored time.
    private static readonly long LatestTicks = new DateTime(9000, 1, 1).Ticks;

    public string Name => property.Name;

    public string Declaration => $"\"{Name}\" {SqlType}";

    private Type Type => property.PropertyType;

    private string SqlType => Type == typeof(string) ? "varchar" : Type == typeof(DateTime) ? "bigint" : "integer";

    /// <summary>The columns of a record class in the order of their declaration, inherited ones first.</summary>
    public static IEnumerable<Column> AllOf(Type? record) => record is null
        ? []
        : AllOf(record.BaseType).Concat(record
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.SetMethod is { IsPublic: true })
            .OrderBy(property => property.MetadataToken)
            .Select(property => new Column(property)));

    public object ToStored(object record) => property.GetValue(record) switch
    {
        null => DBNull.Value,
        DateTime time => time.Ticks,
        var value => value,
    };

    /// <exception cref="FormatException">The stored value does not fit the property.</exception>
    public void FromStored(object record, object stored) => property.SetValue(record, stored switch
    {
        // Reflection turns null into the zero of a number, a flag or a time.
        DBNull => null,
        string text when Type == typeof(string) => text,
        long flag when Type == typeof(bool) => flag != 0,
        long number and >= int.MinValue and <= int.MaxValue when Type == typeof(int) => (int)number,
        long ticks when Type == typeof(DateTime) && ticks >= 0 && ticks <= LatestTicks => new DateTime(ticks),
        _ => throw new FormatException($"{record.GetType().Name}.{Name} cannot be \"{stored}\"."),
    });
}
