/*
 * Checks the shop's chests, packages, currency packs and payment steps, along with the rule that
 * keeps boost tokens out of the event. The public methods run independently and lean on the
 * helpers of Checks to look up rewards and random groups. Some rules are split between methods:
 * Packages bars idx 79000, for instance, while NoTokensInTheEvent takes everything above 78999 as
 * belonging to the event.
 */
using static Clinkworks.Config;

namespace Clinkworks.Workbench;

public sealed class ShopChecks : Checks
{
    private const int ChestsPerSet = 6;
    private const int DailyType = 4, FirstDaily = 80001;
    private const int LastNormalPackage = 78999, VipSale = 90004;
    /// <summary>
    /// Stands in for a group in a package's list and for the reward type of a payment step, and
    /// such entries are skipped when rewards are looked up.
    /// </summary>
    private const int NoContents = -1;

    public void FixedRows()
    {
        NeedRows(Table<ShopChest>(), 60001, 69001);
        NeedRows(Table<ShopCurrency>(), 80101, 89101, 80399);
        NeedRows(Table<ShopVIP>(), 90001, 90002, 90003, VipSale);
    }

    public void ChestsComeInSetsOfSix()
    {
        // Sorting by idx first makes the place within a set follow the ids, not the order of lines
        // in the table.
        foreach (var set in Rows<ShopChestData>().OrderBy(chest => chest.Row.idx).GroupBy(chest => chest.Row.start_stage))
        {
            Require(set.First().At, set.Count() == ChestsPerSet, $"stage {set.Key} needs a set of {ChestsPerSet} chests");
            foreach (var (place, (chest, at)) in set.Index())
            {
                NeedBox(at, chest.random_group);
                // The comparison reads as (price_idx is 0) == (place is 0), so a second free chest
                // fails just as a priced first one does. The key is looked up only for a later
                // chest that passed, since a free one has no key to find.
                if (Require(at, chest.price_idx == 0 == (place == 0), "exactly the first chest of a set is free") && place > 0)
                    NeedKeyAndGuarantee(at, chest);
            }
        }
    }

    public void Packages()
    {
        foreach (var (package, at) in Rows<ShopPackageData>())
        {
            Require(at, package.idx != 79000, "79000 belongs to neither game");
            Require(at, package.reward_group.Count > 0, "a package lists at least one reward group");
            // "not" binds tighter than "or" here: a package passes if its open_type is not 4, or
            // if it is type 3 with a single group.
            Require(at, package is not { open_type: 4 } or { type: 3, reward_group.Count: 1 },
                "a roulette offer is type 3, with one group");
            Require(at, package is not { idx: VipSale, buy_limit: not 1 }, "VIP is sold only once");
            Require(at, package.product_id != "" || package.type == DailyType, "only the free daily package has no product");
            foreach (var group in package.reward_group.Where(group => group != NoContents))
                NeedRow(at, Table<PackageGroup>(), group);
        }

        foreach (var (group, at) in Rows<PackageGroupData>())
            NeedPlainRewards(at, group.reward_type, group.reward_idx, group.reward_value);
    }

    public void DailyPackages()
    {
        var dailies = Rows<ShopPackageData>().Where(package => package.Row.type == DailyType).ToList();
        // The ids must follow on from 80001 without a gap. After 80001, 80002, 80004 and 80005
        // only 80004 is reported, because the run picks up again from the key it finds.
        NeedRun(dailies.Select(daily => (daily.Row.idx, daily.At)), "idx", FirstDaily);
        Require(FileOf<ShopPackage>(), dailies.Count(daily => daily.Row.product_id == "") == 1, "exactly one daily package is free");
        // Only the first entry is looked at, so the bundle is recognised by a list that begins
        // with -1.
        Require(FileOf<ShopPackage>(), dailies.Count(daily => daily.Row.reward_group is [NoContents, ..]) == 1,
            "exactly one daily package is the bundle");
    }

    // What is bought or won in an event stays there, where only the free token can be chosen.
    public void NoTokensInTheEvent()
    {
        const string Problem = "the event game cannot use a boost token";
        foreach (var (package, at) in Rows<ShopPackageData>().Where(package => package.Row.idx > LastNormalPackage))
        {
            // A group whose reward list is null counts as holding nothing. Packages reports groups
            // that have no row.
            var goods = package.reward_group.SelectMany(group => Table<PackageGroup>().GetData(group).reward_idx ?? []);
            Require(at, !goods.Any(IsToken), Problem);
        }

        foreach (var (level, at) in Rows<RouletteUpgradeData>())
            Require(at, !Group(level.random_group).Exists(prize => IsToken(prize.reward_idx)), Problem);

        bool IsToken(int idx) => Table<BoosterToken>().Contains(idx);
    }

    public void CurrencyPacks()
    {
        foreach (var (pack, at) in Rows<ShopCurrencyData>())
        {
            // The index alone decides the table: 60000 to 69999 is looked up as an item, and any
            // other number as a currency.
            _ = pack.reward_idx is >= 60000 and <= 69999
                ? NeedRow(at, Table<Item>(), pack.reward_idx)
                : NeedRow(at, Table<Currency>(), pack.reward_idx);
            Require(at, pack is { price_idx: -1, product_id: not "" } or { price_idx: CASH_ITEM_IDX, price_value: > 0 },
                "a pack has either a store product or a price in gems");
        }
    }

    public void TowerSteps()
    {
        NeedRun(Rows<PaymentRewardData>().Select(step => (step.Row.idx, step.At)), "idx");
        // A step without a reward still counts in the run of idx above, so it may be empty but not
        // left out.
        foreach (var (step, at) in Rows<PaymentRewardData>().Where(step => step.Row.reward_type != NoContents))
            NeedPlainReward(at, step.reward_type, step.reward_idx, step.reward_value);
    }

    private void NeedKeyAndGuarantee(SourceLine at, ShopChestData chest)
    {
        NeedRow(at, Table<Item>(), chest.price_idx);
        // One card of the guaranteed grade is enough. The group's other rows may have any grade.
        Require(at, Group(chest.random_group).Exists(row => Table<Card>().GetData(row.reward_idx).grade == chest.guarantee_grade),
            $"random group {chest.random_group} holds no card of the guaranteed grade");
    }
}
