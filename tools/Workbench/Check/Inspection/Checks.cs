using static Clinkworks.Config;

namespace Clinkworks.Workbench;

/// <summary>The rules that one feature sets for the content. Derive from this: every public method is found and run as a check.</summary>
public abstract class Checks
{
    public Inspection Content { get; internal set; } = null!;

    /// <summary>The stages that events are played on.</summary>
    protected HashSet<int> EventStages => field ??= [.. Table<Kiv.EventInfo>().DataList.Select(row => row.stage_idx)];

    protected List<int> NormalStages => field ??= [.. Table<StageInfo>().DataList.Select(row => row.idx).Except(EventStages)];

    protected T Table<T>() where T : Table => Content.Tables.GetTable<T>();

    protected IEnumerable<(TRow Row, SourceLine At)> Rows<TRow>() => Content.Rows<TRow>();

    /// <summary>Where to report a fault of a table as a whole, such as a missing row.</summary>
    protected static SourceLine FileOf<T>() where T : Table => new($"tables/{typeof(T).Name}.csv");

    protected int DefineValue(string key) => Table<Define>().GetData(key).value;

    protected int OpenStage(string key) => Table<ContentsOpen>().GetData(key).value;

    protected int SeatsOn(int stage) =>
        EventStages.Contains(stage) || stage >= OpenStage("jailer_3rd_slot") ? 3 : stage >= OpenStage("jailer_2nd_slot") ? 2 : 1;

    protected List<RandomGroupData> Group(int group) => Table<RandomGroup>().RowsOf(group);

    /// <summary>Reports a fault unless the rule holds, and says whether it did.</summary>
    protected bool Require(SourceLine at, bool holds, string fault)
    {
        if (!holds)
            Content.Fault(at, fault);
        return holds;
    }

    /// <summary>Reports something that is absent, and says whether it is there.</summary>
    protected bool Need(SourceLine at, bool exists, string kind, string name)
    {
        if (!exists)
            Content.Fault(at, $"missing {kind} {name}");
        return exists;
    }

    protected bool NeedRow<TRow, TKey>(SourceLine at, Table<TRow, TKey> table, TKey key)
        where TRow : struct
        where TKey : notnull => Require(at, table.Contains(key), $"{table.GetType().Name} has no row {key}");

    protected void NeedRows<TRow, TKey>(Table<TRow, TKey> table, params IEnumerable<TKey> keys)
        where TRow : struct
        where TKey : notnull
    {
        foreach (var key in keys)
            NeedRow(new SourceLine($"tables/{table.GetType().Name}.csv"), table, key);
    }

    /// <summary>Requires a table's keys to count up from a first one, in table order.</summary>
    protected void NeedRun(IEnumerable<(int Key, SourceLine At)> keys, string what, int first = 1)
    {
        foreach (var (key, at) in keys)
        {
            Require(at, key == first, $"{what} must be {first} here, not {key}");
            first = key + 1;
        }
    }

    protected void NeedText(SourceLine at, string key) => Need(at, Table<Localize>().Contains(key), "text", key);

    protected bool NeedArt(SourceLine at, string address) => Need(at, Content.Art.Contains(address), "art", address);

    protected void NeedColor(SourceLine at, string key) => Need(at, Content.Colors.Contains(key), "color", key);

    protected void NeedSound(SourceLine at, string key) => Need(at, Content.Sounds.Contains(key), "sound", key);

    protected void NeedRig(SourceLine at, string address, IEnumerable<string> clips, IEnumerable<string>? skins = null)
    {
        if (!NeedArt(at, address))
            return;

        var rig = Content.Art.FindRig(address)!;
        foreach (var clip in clips)
            Need(at, rig.HasClip(clip), "clip", $"{address}:{clip}");
        foreach (var skin in skins ?? [])
            Need(at, rig.SkinNames.Contains(skin), "skin", $"{address}:{skin}");
    }

    /// <summary>Requires a reward to exist, and to be of a type that its giver can grant.</summary>
    protected void NeedReward(SourceLine at, int type, int idx, BigInteger amount, params RewardType[] grantable)
    {
        Require(at, amount > 0 && amount <= int.MaxValue, $"a reward of {amount} cannot be granted");
        if (!Require(at, grantable.Contains((RewardType)type), $"reward type {type} is not granted here"))
            return;

        _ = (RewardType)type switch
        {
            RewardType.Currency => NeedRow(at, Table<Currency>(), idx),
            RewardType.Card => NeedRow(at, Table<Card>(), idx),
            RewardType.Item => NeedRow(at, Table<Item>(), idx),
            RewardType.TimeWarp => NeedRow(at, Table<TimeWarp>(), idx),
            _ => NeedBox(at, idx),
        };
    }

    /// <summary>Requires a reward that is granted as it stands: a currency other than event money, a card or an item.</summary>
    protected void NeedPlainReward(SourceLine at, int type, int idx, int amount)
    {
        NeedReward(at, type, idx, amount, RewardType.Currency, RewardType.Card, RewardType.Item);
        Require(at, idx != EVENT_MONEY_ITEM_IDX, "event money is not granted here");
    }

    /// <summary>Requires three parallel lists of plain rewards.</summary>
    protected void NeedPlainRewards(SourceLine at, IReadOnlyList<int> types, IReadOnlyList<int> indexes, IReadOnlyList<int> amounts)
    {
        if (!Require(at, types.Count == indexes.Count && types.Count == amounts.Count, "the reward lists differ in length"))
            return;

        foreach (var (type, idx, amount) in types.Zip(indexes, amounts))
            NeedPlainReward(at, type, idx, amount);
    }

    protected bool NeedBox(SourceLine at, int group) =>
        Require(at, Group(group) is [_, ..] rows && rows.All(row => row.reward_type == (int)RewardType.Card),
            $"random group {group} must hold cards, and only cards");

    protected void NeedWheel(SourceLine at, int group) =>
        Require(at, Group(group).Count == 8, $"random group {group} must fill the 8 slots of a wheel");
}
