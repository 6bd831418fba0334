/*
 * Gives package rows, offer records and shop data the derived properties that the shop code
 * decides by. Rows come from the tables and say what a package is; a PackageData record holds the
 * player's side of it, and finds its row through PackageIdx. IsSoldOut and HasExpired read stored
 * counters, so RefreshRemainTime has to run regularly for the time left to be true.
 */
namespace Clinkworks;

/// <summary>What the numbers in a package's row and record mean.</summary>
public static class PackageRules
{
    private const int FirstEventPackage = 79000;
    private const int FirstVipPackage = 90000;
    /// <summary>
    /// Stands as the first reward group of a row, in place of a real group.
    /// </summary>
    private const int NoGoodsOfItsOwn = -1;

    extension(ShopPackageData row)
    {
        public PackageKind Kind => (PackageKind)row.type;

        public PackageGate Gate => (PackageGate)row.open_type;

        public bool IsVipSale => row.idx >= FirstVipPackage;

        // VIP sale rows, from 90000 up, also lie above the event bound, so ask IsVipSale first, as
        // ShopSystem.IsForPlayer does.
        public bool IsOfGameInPlay => GameRoot.isEventMode ? row.idx > FirstEventPackage : row.idx < FirstEventPackage;

        /// <summary>The daily row that sells all the priced ones together.</summary>
        public bool IsBundle => row.FirstGroup == NoGoodsOfItsOwn;

        public bool IsFree => string.IsNullOrEmpty(row.product_id);

        // A missing or empty list gives 0, which is distinct from the bundle's -1.
        public int FirstGroup => row.reward_group is [var first, ..] ? first : 0;
    }

    extension(PackageData offer)
    {
        public ShopPackageData Row => Tables.Get<ShopPackage>().GetData(offer.PackageIdx);

        // A negative limit means no limit. With a limit of 1, the first purchase sells it out.
        public bool IsSoldOut => offer.Row.buy_limit >= 0 && offer.BuyCntProperty.Value >= offer.Row.buy_limit;

        public bool HasExpired => offer.Row.Kind == PackageKind.Timed && offer.RemainTimeProperty.Value <= 0;

        /// <summary>Whether a daily package has been had since the last daily reset.</summary>
        public bool WasHadToday => TimeSystem.GetCurTime() < TimerSystem.NextDailyReset(offer.LastPurchaseTime);

        public void RefreshRemainTime()
        {
            // An offer that was never started has no time to count from.
            if (offer.StartTime == default)
                return;

            // A timed offer with a limit of 3600, started 600 seconds ago, has 3000 left; past its
            // end the value drops to zero and below, which HasExpired tests. Other kinds than
            // timed and daily keep their value.
            offer.RemainTimeProperty.Value = offer.Row.Kind switch
            {
                PackageKind.Timed => offer.Row.limit_time - TimeSystem.SecondsSince(offer.StartTime),
                PackageKind.Daily => TimeSystem.SecondsUntil(TimerSystem.NextDailyReset(offer.LastPurchaseTime)),
                _ => offer.RemainTimeProperty.Value,
            };
        }
    }

    extension(ShopData shop)
    {
        /// <summary>The record of a package; null when it has never been offered.</summary>
        public PackageData? Offer(int packageIdx) => shop.packageDatas.Find(offer => offer.PackageIdx == packageIdx);

        // Doesn't look for an existing record, so call Offer first: a second record with the same
        // index would never be found by it.
        public PackageData AddOffer(int packageIdx)
        {
            var offer = new PackageData { PackageIdx = packageIdx };
            shop.packageDatas.Add(offer);
            offer.Create();
            return offer;
        }
    }

    /// <summary>
    /// The three reward lists are read in parallel, so idx and value need an entry for each type. A
    /// group without types gives an empty list.
    /// </summary>
    public static List<Config.RewardItem> RewardsOf(int group)
    {
        var row = Tables.Get<PackageGroup>().GetData(group);
        return [.. (row.reward_type ?? []).Select((type, i) => new Config.RewardItem(type, row.reward_idx[i], row.reward_value[i]))];
    }
}
