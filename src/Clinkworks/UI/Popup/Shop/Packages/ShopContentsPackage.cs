/*
 * Lists the packages of a shop tab, reusing its cells from one visit to the next. Init turns the
 * cells off, then takes one from SpareCell for each package, creating more only when none is free.
 * Leaving the tab removes the new-package notification.
 */
namespace Clinkworks;

/// <summary>The offers that are running, then the packages that are always in stock.</summary>
public sealed class ShopContentsPackage : IShopContents
{
    private readonly List<ShopComponentPackage> cachedComponets = [];
    private ScrollView scroll = null!;

    public override void Init()
    {
        // An inactive cell counts as spare, so this frees them all before any is handed out.
        cachedComponets.ForEach(cell => cell.Active = false);
        var offered = GameRoot.Instance.UserData.CurShopData.packageDatas.Select(offer => offer.Row).Where(row => !row.IsVipSale);
        var listed = Tables.Get<ShopPackage>().DataList.Where(row => row.Kind == PackageKind.Listed && row.IsOfGameInPlay);
        // The first of two equal indexes wins, so a package that is both offered and listed
        // appears once, among the offers.
        foreach (var row in offered.Concat(listed).DistinctBy(row => row.idx))
        {
            var cell = SpareCell();
            // Set gives false for a package not on sale, such as a sold-out offer, and its cell is
            // then spare for the next row.
            cell.Active = cell.Set(row.idx, isPopup: false);
        }

        scroll.JumpTo(0);
    }

    protected override void OnDeactivate() =>
        GameRoot.Instance.NotificationSystem.RemoveOnceNotification(GameNotificationSystem.NotificationCategory.NewPackage);

    protected override Node Build() => scroll = ShopKit.Shelves();

    private ShopComponentPackage SpareCell()
    {
        if (cachedComponets.Find(cell => !cell.Active) is { } spare)
            return spare;

        cachedComponets.Add(Create<ShopComponentPackage>(scroll.Content));
        return cachedComponets[^1];
    }
}
