namespace Clinkworks;

/// <summary>The packages that can be had once a day. Their records are the normal game's, whichever game is in play.</summary>
public static class DailyPackages
{
    /// <summary>The free one and the priced ones, without the bundle.</summary>
    public static List<ShopPackageData> Menu => [.. Rows.Where(row => !row.IsBundle)];

    /// <summary>What the bundle holds.</summary>
    public static List<ShopPackageData> Priced => Menu.FindAll(row => !row.IsFree);

    public static ShopPackageData Bundle => Rows.FirstOrDefault(row => row.IsBundle);

    private static IEnumerable<ShopPackageData> Rows => Tables.Get<ShopPackage>().DataList.Where(row => row.Kind == PackageKind.Daily);

    /// <summary>The package's record, made on first use.</summary>
    public static PackageData RecordOf(ShopPackageData row)
    {
        var shop = GameRoot.Instance.UserData.ShopData;
        if (shop.Offer(row.idx) is { } known)
            return known;

        var record = shop.AddOffer(row.idx);
        (record.PackagedRewardGroup, record.StartTime) = (row.FirstGroup, TimeSystem.GetCurTime());
        record.RefreshRemainTime();
        GameRoot.Instance.UserData.Save(SaveDataType.PackageData);
        return record;
    }

    /// <summary>Marks packages as had today, and answers their goods with like ones added up.</summary>
    public static List<Config.RewardItem> Take(params IEnumerable<ShopPackageData> rows)
    {
        List<PackageData> records = [.. rows.Select(RecordOf)];
        foreach (var record in records)
        {
            record.BuyPackage();
            record.RefreshRemainTime();
        }

        GameRoot.Instance.UserData.Save(SaveDataType.PackageData);
        return
        [
            .. records.SelectMany(record => PackageRules.RewardsOf(record.PackagedRewardGroup))
                .GroupBy(reward => (reward.type, reward.idx))
                .Select(alike => alike.First() with { count = alike.Sum(reward => reward.count) }),
        ];
    }
}
