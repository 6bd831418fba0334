namespace Kiv;

/// <summary>All the design data of one game.</summary>
public sealed class Tables : SingletonScriptableObject<Tables>, ILoader
{
    private readonly OrderedDictionary<Type, Table> tableList = [];

    /// <summary>A table of the running game: <c>Tables.Get&lt;RoomInfo&gt;().GetData(room)</c>.</summary>
    public static T Get<T>() where T : Table => Instance.GetTable<T>();

    /// <summary>A number from <see cref="Define"/>; 0 when the key is missing.</summary>
    public static int DefineValue(string key) => Get<Define>().GetData(key).value;

    /// <summary>The stage from which a feature of <see cref="ContentsOpen"/> is open; 0 when the key is missing.</summary>
    public static int OpenStage(string key) => Get<ContentsOpen>().GetData(key).value;

    /// <summary>The table of exactly this class. The content holds every table that the game reads; any other is null.</summary>
    public T GetTable<T>() where T : Table => tableList.TryGetValue(typeof(T), out var table) ? (T)table : null!;

    /// <summary>Puts a table last, in place of any other of its class.</summary>
    public void AddTable(Type tableType, Table table)
    {
        tableList.Remove(tableType);
        tableList.Add(tableType, table);
    }

    public void Load()
    {
        foreach (var table in tableList.Values)
            table.Load();
    }
}
