namespace Clinkworks;

/// <summary>The row of goods on a package, and their delivery.</summary>
public sealed class PackageRewards : View
{
    private const float SecondsBetweenFlights = 0.2f;
    private const int MostGoods = 3;
    private const float NameGap = 4;

    private readonly List<ItemGoodsReward> slots = [];

    public float Side { get; init; } = 96;

    public bool ShowsNames { get; init; } = true;

    /// <summary>
    /// The width that a row of the most goods a package holds may fill. The cells spread across it, so that each name has a
    /// share of its own; without it, names run a little wider than their squares.
    /// </summary>
    public float? RowWidth { get; init; }

    private float? NameWidth => RowWidth / MostGoods - NameGap;

    /// <summary>Grants every reward now, so that no save holds the purchase without its goods. Only the flights take turns.</summary>
    public static void GrantAndFly(IReadOnlyList<Config.RewardItem> rewards, Vector2 from)
    {
        var game = GameRoot.Instance;
        foreach (var (type, idx, count) in rewards)
            game.UserData.SetReward(type, idx, count, refreshHUD: false);

        foreach (var (order, (type, idx, count)) in rewards.Index())
        {
            var via = new Vector2(Screen.Bounds.Left + Screen.Width * (order + 1f) / (rewards.Count + 1), 0);
            var (to, delay) = (game.GetRewardEndPos(type, idx), order * SecondsBetweenFlights);
            UtilitySolvane.GoodsGetEffect(from, via, to, type, idx, $"{count}", game.UserData.RefreshUICurrency, delay);
        }
    }

    public void Show(int rewardGroup)
    {
        var rewards = PackageRules.RewardsOf(rewardGroup);
        while (slots.Count < rewards.Count)
            slots.Add(new ItemGoodsReward { Side = Side, ShowsName = ShowsNames, NameHangs = true, NameWidth = NameWidth }.Assemble(Node));

        slots.Provide(rewards.Count, Node);
        foreach (var (slot, reward) in slots.Zip(rewards))
            slot.Set(reward.type, reward.idx, reward.count);
    }

    protected override Node Build() => Kit.Row().Spaced(RowWidth == null ? 8 : NameGap);
}
