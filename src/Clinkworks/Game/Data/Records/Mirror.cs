namespace Clinkworks;

internal static class Mirror
{
    /// <summary>Gives a mirror its column's value, then hands that value and every later one to <paramref name="writeBack"/>.</summary>
    public static void Connect<T>(this ReactiveProperty<T> mirror, T column, Action<T> writeBack)
    {
        mirror.Value = column;
        mirror.Subscribe(writeBack);
    }
}
