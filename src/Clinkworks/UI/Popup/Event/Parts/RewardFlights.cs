namespace Clinkworks;

/// <summary>Flights that only show where rewards have gone. They are started on the root, so that they outlive their popup.</summary>
internal static class RewardFlights
{
    private const float SecondsApart = 0.2f;

    /// <summary>The bottom bar's door between the two games.</summary>
    public static Vector2 OtherGame => Root.UISystem.GetUI<HUDBottom>()?.GetHomeBtnPos() ?? default;

    private static GameRoot Root => GameRoot.Instance;

    /// <summary>Flies the rewards one after another, fanned out across the screen, to one place or else each to its own counter.</summary>
    public static void Fan(IReadOnlyList<Config.RewardItem> rewards, Vector2 from, Vector2? to = null, Action? landed = null)
    {
        var spacing = Screen.Width / (rewards.Count + 1);
        foreach (var (index, (type, idx, count)) in rewards.Index())
        {
            var middle = new Vector2(Screen.Bounds.Left + spacing * (index + 1), 0);
            Root.WaitSecondCallback(index * SecondsApart, () =>
                UtilitySolvane.GoodsGetEffect(from, middle, to ?? Root.GetRewardEndPos(type, idx), type, idx, $"{count}", landed));
        }
    }
}
