namespace Clinkworks;

/// <summary>The row of goods on a package, and their delivery.</summary>
public sealed class PackageRewards : View
{
    private const float SecondsBetweenFlights = 0.2f;

    private readonly List<ItemGoodsReward> slots = [];

    public float Side { get; init; } = 96;

    public bool ShowsNames { get; init; } = true;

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
            slots.Add(new ItemGoodsReward { Side = Side, ShowsName = ShowsNames, NameHangs = true }.Assemble(Node));

        slots.Provide(rewards.Count, Node);
        foreach (var (slot, reward) in slots.Zip(rewards))
            slot.Set(reward.type, reward.idx, reward.count);
    }

    protected override Node Build() => Kit.Row().Spaced(8);
}
