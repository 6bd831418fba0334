/*
 * Links the stored Count to CountProperty, so that after Create a change through SetCnt updates
 * the column and saves the table.
 */
namespace Clinkworks;

/// <summary>How many of one item the player holds.</summary>
public sealed class ItemData : ItemColumns, IReadOnlyData
{
    public ReactiveProperty<int> CountProperty { get; } = new();

    public void Create() => CountProperty.Connect(Count, count =>
    {
        Count = count;
        GameRoot.Instance.UserData.SaveTableOf(this);
    });

    public ItemData Create(EventItemData twin)
    {
        // Must precede Create, which passes the current Count to Connect.
        CopyFrom(twin);
        Create();
        return this;
    }

    public void SetCnt(int cnt) => CountProperty.Value = cnt;
}
