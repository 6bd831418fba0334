/*
 * Links the stored BuyCount to BuyCntProperty, so that after Create a purchase through BuyPackage
 * raises the counter, updates the column and saves the table.
 */
namespace Clinkworks;

/// <summary>A package offer that the player has been given.</summary>
public sealed class PackageData : PackageColumns, IReadOnlyData
{
    public ReactiveProperty<int> BuyCntProperty { get; } = new();
    /// <summary>
    /// Create links this to no column, so the remaining time is not saved.
    /// </summary>
    public ReactiveProperty<int> RemainTimeProperty { get; } = new();

    public void Create() => BuyCntProperty.Connect(BuyCount, count =>
    {
        BuyCount = count;
        GameRoot.Instance.UserData.SaveTableOf(this);
    });

    public PackageData Create(EventPackageData twin)
    {
        CopyFrom(twin);
        Create();
        return this;
    }

    public void BuyPackage()
    {
        BuyCntProperty.Value++;
        LastPurchaseTime = TimeSystem.GetCurTime();
    }
}
