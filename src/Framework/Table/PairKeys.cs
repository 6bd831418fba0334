namespace Kiv;

/// <summary>Spares the callers of pair-keyed tables a second pair of brackets.</summary>
public static class PairKeys
{
    public static T_Data GetData<T_Data>(this Table<T_Data, (int, int)> table, int first, int second)
        where T_Data : struct => table.GetData((first, second));
}
