namespace Kiv;

/// <summary>A table of design data, whatever its rows are.</summary>
public abstract class Table
{
    public abstract Type RowType { get; }

    /// <summary>Prepares the table for look-ups once its rows are in place.</summary>
    public virtual void Load()
    {
    }

    /// <summary>Appends a boxed row; false when its key was taken already.</summary>
    internal abstract bool Append(object row);
}

/// <summary>
/// Rows in file order, found by key. A key without a row yields the all-zero row, whose numbers are 0 and whose texts and lists are null.
/// </summary>
public abstract class Table<T_Data, T_KEY>(Func<T_Data, T_KEY> keyOf) : Table
    where T_Data : struct
    where T_KEY : notnull
{
    private readonly Dictionary<T_KEY, int> positions = [];
    private readonly List<T_KEY> keys = [];

    public override Type RowType => typeof(T_Data);

    /// <summary>The key of each row of <see cref="DataList"/>, at the same position.</summary>
    public IReadOnlyList<T_KEY> KeyList => keys;

    /// <summary>The rows, for scanning. After adding, removing or re-keying rows here, call <see cref="Load"/>.</summary>
    public List<T_Data> DataList { get; } = [];

    /// <summary>A copy of the first row with this key, or the all-zero row.</summary>
    public T_Data GetData(T_KEY? key) => key != null && positions.TryGetValue(key, out var position) ? DataList[position] : default;

    public bool Contains(T_KEY? key) => key != null && positions.ContainsKey(key);

    /// <summary>Replaces the first row that has this row's key, or appends the row when none has.</summary>
    public void Set(T_Data row)
    {
        if (positions.TryGetValue(keyOf(row), out var position))
            DataList[position] = row;
        else
            Add(row);
    }

    /// <summary>Edits one row: <c>Change(30001, room => room with { speed = 1 })</c>.</summary>
    public void Change(T_KEY key, Func<T_Data, T_Data> edit) => DataList[positions[key]] = edit(GetData(key));

    /// <summary>Makes these the table's only rows.</summary>
    public void Fill(params IEnumerable<T_Data> rows)
    {
        T_Data[] copy = [.. rows];
        DataList.Clear();
        DataList.AddRange(copy);
        Load();
    }

    public override void Load()
    {
        keys.Clear();
        positions.Clear();
        foreach (var row in DataList)
            AddKey(keyOf(row));
    }

    internal override bool Append(object row) => Add((T_Data)row);

    private bool Add(T_Data row)
    {
        DataList.Add(row);
        return AddKey(keyOf(row));
    }

    private bool AddKey(T_KEY key)
    {
        keys.Add(key);
        return positions.TryAdd(key, keys.Count - 1);
    }
}
